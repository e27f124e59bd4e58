/*
 * Starts a mission as it stands after a finished task and checks that the objective shown and the
 * target marked agree with what is left. Play runs until the exact objective text is on screen,
 * then WhatIs turns the marked object into words by the components it carries.
 */
using Yardbird.Content.Scenes;
using Yardbird.Game.Core;
using Yardbird.Game.Guards;
using Yardbird.Game.Objectives;

namespace Yardbird.Tests.Content.Levels;

public sealed class ResumingTests
{
    [Theory]
    [InlineData(
        8,
        1,
        "the warden",
        "Take Down the Warden to get the pin code for the file cabinet, he's currently on the lower floors"
    )]
    [InlineData(8, 2, "the exit", "Get Back to the contact with the retrieved files")]
    [InlineData(9, 1, "the exit", "Report back to your contact")]
    [InlineData(11, 1, "a contact", "Go to Cell 108A and talk to the inmate")]
    [InlineData(11, 2, "the exit", "Return your contact")]
    [InlineData(12, 1, "the terminal", "Search for the guard on the terminal")]
    public void AMissionResumedAfterATaskSaysWhatIsLeftAndMarksIt(int number, int task, string marked, string objective)
    {
        using var app = Hosts.Start($"mission-{number}", choose: store => MissionChoice.ResumeAfter(store, task));
        using var scope = app.Enter();
        app.PlayUntil(() => app.Ui.ShownTexts().Contains(objective));

        var target = GameManager.Current.level.startingTarget;
        Assert.True(target is { IsActive: true }, $"Nothing is marked after task {task}.");
        Assert.Equal(marked, WhatIs(target));
    }

    /// <summary>
    /// The first match wins, and an object that fits none gives its own name, so a failed
    /// comparison shows what was marked instead. A guard who isn't the warden falls through the
    /// first case.
    /// </summary>
    private static string WhatIs(SceneObject target) =>
        target.Get<Enemy_Behaviour>() is { warden: true } ? "the warden"
        : target.Get<LevelCompleteTrigger>() is not null ? "the exit"
        : target.GetInParents<FriendScript>() is not null ? "a contact"
        : target.Get<LockpickScript>() is not null ? "the terminal"
        : target.Name;
}
