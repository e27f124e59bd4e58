/*
 * Checks the behaviour that film scripts share through Shot, and the timed attack of
 * First_Anim_Cam. Shoot builds a hidden root with a lens that carries an audio source and the
 * script; a test shows the root, plays a frame so the script starts, and then calls the method
 * that the film would call. Sounds are judged by the list from RecordSounds, which has to be taken
 * before anything plays.
 */
using Yardbird.Game.Core;
using Yardbird.Game.Escape;

namespace Yardbird.Tests.Game.Escape.Films;

/// <summary>
/// What every shot of a film does for itself: hand over to the next, and keep quiet when the sound is off.
/// </summary>
public sealed class ShotTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees another's
    /// objects.
    /// </summary>
    private readonly App app = TestApp.Empty();
    private static readonly AudioClip Thud = new("thud", 0.2f, _ => { });
    private static readonly AudioClip Crack = new("crack", 0.2f, _ => { });

    /// <summary>A hidden root with a lens in it that carries the script.</summary>
    private T Shoot<T>(string name, T script)
        where T : Shot
    {
        var root = app.World.Create(name);
        // Hidden before the script is added, so the shot does not start until the test shows the
        // root.
        root.SetActive(false);
        var lens = root.CreateChild("Lens");
        lens.Add(new AudioSource());
        return lens.Add(script);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Going_on_shows_the_next_shot_and_hides_this_ones_root_whether_named_or_its_parent(bool named)
    {
        using var scope = app.Enter();
        var next = app.World.Create("Next");
        next.SetActive(false);
        var other = app.World.Create("Named root");
        // With Parent set, that object is hidden and the shot's real root stays; with null, the
        // lens's own parent is hidden instead.
        var shot = Shoot("Shot", new First_Anim_Cam { Next = next, Parent = named ? other : null });
        var root = shot.Object.Parent!;
        root.SetActive(true);
        app.Tick();

        shot.Next_();

        Assert.True(next.IsActive);
        Assert.Equal(named, root.IsActive);
        Assert.Equal(!named, other.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shots_sounds_play_once_on_its_own_source_and_only_while_the_sound_is_on(bool soundOn)
    {
        using var scope = app.Enter();
        // The setting runs backwards from what one might expect: 0 is sound on and 1 is sound off.
        Constants.setSound(soundOn ? 0 : 1);
        var heard = app.RecordSounds();
        var shot = Shoot("Shot", new Third_Lvl_Anim_Controller { Sounds = [Thud, Crack] });
        shot.Object.Parent!.SetActive(true);
        app.Tick();

        // The index counts from zero, so 1 picks Crack, and Thud must not be heard.
        shot.PlaySounds(1);
        app.Tick();

        Assert.Equal(soundOn ? [Crack] : [], heard);
    }

    [Fact]
    public void An_attack_is_heard_at_once_and_the_bone_breaks_a_second_and_a_half_later()
    {
        using var scope = app.Enter();
        var heard = app.RecordSounds();
        var shot = Shoot(
            "Caught",
            new First_Anim_Cam
            {
                Attack_1 = Thud,
                attack_2 = Thud,
                boneBreak = Crack,
            }
        );
        shot.Object.Parent!.SetActive(true);
        app.Tick();

        shot.AttackHappen();
        // Stops 0.1 seconds short of the break, and the next 0.2 seconds pass it. The two Thuds
        // come from the two attack fields, which hold the same clip.
        app.PlaySeconds(First_Anim_Cam.BoneBreaksAfter - 0.1f);
        Assert.Equal([Thud, Thud], heard);
        app.PlaySeconds(0.2f);
        Assert.Equal([Thud, Thud, Crack], heard);
    }
}
