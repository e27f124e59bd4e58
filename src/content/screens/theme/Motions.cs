/*
 * Adds a ready-made animation component to a UI element and returns the element, so that calls
 * chain. Slides and spins go through UIElementAnimationController, changes of size through
 * TweenUI.
 */
using Yardbird.Game.Frontend;

namespace Yardbird.Content.Screens;

/// <summary>The little movements of the menus. They play each time the element is shown; place it first.</summary>
public static class Motions
{
    /// <summary>
    /// SlidesIn and Spins copy Widget.Offset when they are called, so a later At would be ignored
    /// by the animation. An element at (0, 10) with SlidesIn(-300, 0) goes from (-300, 10) to (0,
    /// 10). Spins gives the same offset twice, which leaves only the turning.
    /// </summary>
    extension<T>(T element)
        where T : UiElement
    {
        /// <summary>Arrives from that far away.</summary>
        public T SlidesIn(float dx, float dy, float wait = 0) =>
            element.With(
                new UIElementAnimationController
                {
                    startPos = element.Widget.Offset + new Vector2(dx, dy),
                    moveToPos = element.Widget.Offset,
                    speed = 0.25f,
                    startWait = wait,
                }
            );

        /// <summary>Turns slowly for a while.</summary>
        public T Spins() =>
            element.With(
                new UIElementAnimationController
                {
                    startPos = element.Widget.Offset,
                    moveToPos = element.Widget.Offset,
                    isRotate = true,
                }
            );

        // OutBack overshoots full size a little before it settles there.
        public T GrowsIn(float wait = 0) =>
            element.With(
                new TweenUI
                {
                    ActionType = TweenUI.Type.Scale,
                    StartPoint = new(0.85f),
                    EndPoint = Vector3.One,
                    CompleteTime = 0.2f,
                    WaitTime = wait,
                    TweenType = Ease.OutBack,
                }
            );

        // InOutSine slows to a stop at both ends, so the ping-pong turns round without a jerk.
        public T Pulses() =>
            element.With(
                new TweenUI
                {
                    ActionType = TweenUI.Type.Scale,
                    StartPoint = Vector3.One,
                    EndPoint = new(1.06f),
                    CompleteTime = 0.6f,
                    TweenType = Ease.InOutSine,
                    isPingPong = true,
                }
            );
    }
}
