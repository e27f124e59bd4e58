using Yardbird.Content.Missions;

namespace Yardbird.Content.Films;

/// <summary>
/// A short film, written as a timeline of camera moves, lines, footsteps and deeds, and played by the
/// <see cref="SequencePlayer"/> on its object. Its camera and captions may be its own or shared with other films.
/// </summary>
public sealed class Film
{
    public const float FaceHeight = 1.6f;

    /// <summary>How long before a shot's end the picture starts to dip to black.</summary>
    public const float DipBefore = 0.6f;

    /// <summary>Seconds that a turn at the end of a walk takes.</summary>
    private const float TurnSeconds = 0.45f;

    private readonly SceneObject holder;
    private readonly SceneObject lens;
    private readonly Captions? captions;
    private readonly AudioSource voice;

    /// <param name="lens">A camera, hidden or not, which the film moves but never shows or hides.</param>
    internal Film(SceneObject holder, SceneObject lens, Captions? captions = null)
        : this(holder, lens, captions, holder.Add(new SequencePlayer()), holder.Add(new AudioSource())) { }

    private Film(SceneObject holder, SceneObject lens, Captions? captions, SequencePlayer player, AudioSource voice)
    {
        (this.holder, this.lens, this.captions, this.voice) = (holder, lens, captions, voice);
        Player = player;
    }

    public SequencePlayer Player { get; }

    /// <summary>The bars and the captions on them, where the film has them.</summary>
    public SceneObject? CaptionScreen => captions?.Object;
    public Sequence Sequence => Player.Sequence;
    public float Length => Sequence.Length;

    /// <summary>
    /// A shot of this film: a hidden root under the film's holder, for the shot's cast and props, and in it a lens of
    /// its own, over the film's, which carries the shot's script and voice. What is written on the shot's film plays on
    /// this one's timeline, through the shot's lens.
    /// </summary>
    public Take<T> Shot<T>(string name, T script)
        where T : Component
    {
        var root = holder.CreateChild(name);
        root.SetActive(false);
        var shotLens = root.CreateChild("Lens");
        var camera = lens.Require<Camera>();
        shotLens.Add(new Camera { FieldOfView = camera.FieldOfView, Priority = camera.Priority + 1 });
        shotLens.Add(new AudioSource());
        shotLens.Add(script);
        return new(root, new Film(holder, shotLens, captions, Player, voice), script);
    }

    public Film Call(float at, Action call)
    {
        Sequence.At(at, call);
        return this;
    }

    public Film Cut(float at, View view) => Call(at, () => view.Apply(lens));

    public Film Pan(float from, float to, View start, View end, Ease ease = Ease.InOutSine)
    {
        Sequence.During(from, to, progress => start.BlendedTo(end, progress).Apply(lens), ease);
        return this;
    }

    /// <summary>A line under the bars, with a murmur in the speaker's voice.</summary>
    public Film Say(float from, float to, string speaker, Line line, Speech? speech = null)
    {
        Call(
            from,
            () =>
            {
                captions?.Show(speaker, line);
                if (speech is null || Player.IsSkipping)
                    return;
                voice.Clip = speech.For(line.Text);
                voice.Play();
            }
        );
        return Call(to, () => captions?.Clear());
    }

    public Film Bars(float from, float to)
    {
        Call(from, () => captions?.Object.SetActive(true));
        return Call(to, () => captions?.Object.SetActive(false));
    }

    public Film Do(float at, Actor actor, AnimationClip clip, float fade = 0.2f) =>
        Call(at, () => actor.Do(clip, fade));

    /// <summary>A clip that plays once, after which he takes up <paramref name="then"/>.</summary>
    public Film Do(float at, Actor actor, AnimationClip clip, AnimationClip then, float fade = 0.15f) =>
        Do(at, actor, clip, fade).Do(at + clip.Seconds - fade, actor, then, fade);

    /// <summary>
    /// Walks him along the places at an even pace, facing his way, and turns him as the last one faces.
    /// </summary>
    public Film Walk(float from, float to, Actor actor, params Place[] way)
    {
        var path = new Path([.. way.Select(place => place.Position)]);
        Sequence.During(
            from,
            to - TurnSeconds,
            progress =>
            {
                var (point, heading) = path.At(progress);
                actor.Object.SetPose(point, Rotations.Yaw(heading));
            }
        );
        var arrivingYaw = path.At(1).Heading;
        Sequence.During(
            to - TurnSeconds,
            to,
            progress => actor.Object.Yaw = Angles.Lerp(arrivingYaw, way[^1].Yaw, progress),
            Ease.InOutSine
        );
        return this;
    }

    /// <summary>
    /// Drives a vehicle nose first along a smooth line through the points, speeding up and slowing down.
    /// </summary>
    public Film Drive(float from, float to, SceneObject vehicle, Ease ease, params Vector3[] way)
    {
        const float Look = 0.5f;
        var along = new float[way.Length];
        for (var i = 1; i < way.Length; i++)
            along[i] = along[i - 1] + way[i].DistanceTo(way[i - 1]);
        var line = KeyCurve.Smooth([.. way.Select((point, i) => (along[i], point.X, point.Y, point.Z))]);
        var length = along[^1];
        Sequence.During(
            from,
            to,
            progress =>
            {
                var metres = progress * length;
                var ahead = line(MathF.Min(metres + Look, length)) - line(MathF.Max(metres - Look, 0));
                vehicle.SetPose(line(metres), Rotations.Yaw(Angles.YawOf(ahead)));
            },
            ease
        );
        return this;
    }

    public Film Show(float at, SceneObject thing, bool shown = true) => Call(at, () => thing.SetActive(shown));

    public Film Sound(float at, AudioClip clip, Vector3 where, float volume = 1) =>
        Call(
            at,
            () =>
            {
                if (!Player.IsSkipping)
                    lens.App.Audio.PlayAt(clip, where, volume);
            }
        );

    /// <summary>A shot's root, where its cast and props stand, the film through its lens, and its script.</summary>
    public readonly record struct Take<T>(SceneObject Root, Film Film, T Script);

    /// <summary>A polyline walked at an even pace.</summary>
    private sealed class Path(Vector3[] points)
    {
        private readonly float[] lengths = [.. points.Zip(points.Skip(1), (a, b) => a.FlatDistanceTo(b))];

        public (Vector3 Point, float Heading) At(float progress)
        {
            var left = progress * lengths.Sum();
            for (var i = 0; i < lengths.Length; i++)
            {
                if (left <= lengths[i] || i == lengths.Length - 1)
                {
                    var leg = points[i + 1] - points[i];
                    var share = lengths[i] > 0 ? Scalar.Clamp01(left / lengths[i]) : 1;
                    return (points[i] + leg * share, Angles.YawOf(leg));
                }
                left -= lengths[i];
            }
            return (points[^1], 0);
        }
    }
}
