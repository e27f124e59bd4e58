using Yardbird.Content.Prison;
using Yardbird.Game.Core;
using Yardbird.Game.Escape;

namespace Yardbird.Tests.Game.Escape;

public sealed class CameraViewTests
{
    /// <summary>Seeing the second stage's film once must not take the cameras out of every stage after it.</summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(5, true)]
    public void After_the_second_stages_film_only_that_stage_loses_its_fixed_camera(int stage, bool isWatched)
    {
        using var app = TestStage.Start(
            stage,
            build: level => level.CameraView(new(TestStage.Yard.Raised(3)), TestStage.Yard.Moved(ahead: 6)),
            save: store => store.SetInt(EscapeKeys.SecondStageFilm, 1)
        );
        using var scope = app.Enter();

        Assert.Equal(isWatched, app.World.All<cam_hurdle>().Count == 1);
    }
}
