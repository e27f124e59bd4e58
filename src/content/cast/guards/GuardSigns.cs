/*
 * Hangs a sign over each guard and paints the two badges that it can carry, shared by all guards.
 * AddTo builds the sign hidden and ties it to the guard's events, which alone switch it on through
 * Show. From then on OnFrame looks each frame for a reason to keep it, and hides it when there is
 * none. The health bar is a separate template, which GuardRig hands to the EnemyLocator.
 */
namespace Yardbird.Content.Cast;

/// <summary>What shows over a guard's head: "?" while he is lured, "!" when he is alerted, and his health.</summary>
internal sealed class GuardSigns(EnemyCommonBehaviour guard, WorldSprite sign) : Component
{
    private const float Height = 2.3f;
    private const float Size = 0.55f;
    private const float AlarmSeconds = 2.5f;
    private const float PopSeconds = 0.25f;
    private const float EarshotOfTheSting = 40;
    private const int Pixels = 128;

    private static readonly Texture Exclamation = Badge(Palette.Danger, Colour.White, [new(64, 32), new(64, 70)]);

    private static readonly Texture Question = Badge(
        Palette.Amber,
        Palette.Ink,
        [
            new(46, 48),
            new(49, 38),
            new(57, 31),
            new(68, 30),
            new(78, 35),
            new(82, 45),
            new(78, 55),
            new(66, 63),
            new(64, 73),
        ]
    );

    private double alarmEnds;

    public static Template HealthBar { get; } =
        new(
            "Health bar",
            bar =>
            {
                bar.Add(new Widget()).At(Anchor.TopLeft).Sized(76, 12).Pivot = Anchor.Centre;
                bar.Add(new CanvasGroup());
                var plate = bar.Add(new WorldFollower()).Panel(Plates.Glass.Pill);
                plate.Bar(Palette.Danger).Inset(2).Named(EnemyLocator.BarName);
            }
        );

    public static void AddTo(EnemyCommonBehaviour guard)
    {
        var holder = guard.Object.CreateChild("Sign", Vector3.Up * Height);
        var sign = holder.Add(new WorldSprite(Question, new(Size)) { Facing = SpriteFacing.Camera, Enabled = false });
        var signs = holder.Add(new GuardSigns(guard, sign));
        guard.Alerted += signs.Alarm;
        guard.Heard += () => signs.Show(Question);
    }

    /// <summary>
    /// Only ever hides. A "?" that replaces a "!" within the alarm's 2.5 seconds stays until they
    /// are over, even if the lure ends sooner.
    /// </summary>
    protected override void OnFrame()
    {
        if (sign.Enabled)
            sign.Enabled = !guard.IsHelpless && (guard.IsLured || App.Clock.Time < alarmEnds);
    }

    /// <summary>
    /// Joins the stroke's points in order, so nine points make eight lines; the dot beneath is
    /// added here for both signs. Discs of 61 and 55 leave a dark rim 6 pixels wide.
    /// </summary>
    private static Texture Badge(Colour plate, Colour ink, Vector2[] stroke) =>
        TexturePainter.Picture(
            Pixels,
            Pixels,
            picture =>
            {
                picture.Fill(Palette.Ink.WithAlpha(0)).Disc(picture.Centre, 61, Palette.Ink);
                picture.Disc(picture.Centre, 55, plate).Disc(new(64, 95), 9, ink);
                for (var i = 1; i < stroke.Length; i++)
                    picture.Line(stroke[i - 1], stroke[i], 15, ink);
            }
        );

    private void Alarm()
    {
        // A further alert starts the full time again.
        alarmEnds = App.Clock.Time + AlarmSeconds;
        Show(Exclamation);
        // Guards alerted together share one sting, wherever the first of them stands.
        if (!App.Audio.Playing.Any(sound => sound.Clip == AlarmSounds.Detected))
            App.Audio.PlayAt(AlarmSounds.Detected, Object.Position, range: EarshotOfTheSting);
    }

    private void Show(Texture picture)
    {
        (sign.Picture, sign.Enabled) = (picture, true);
        Object.LocalScale = new(0.2f);
        Object.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }
}
