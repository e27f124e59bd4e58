namespace Yardbird.Content.Screens;

/// <summary>Keeps the dressing of a screen in step with the few widgets that the game writes to.</summary>
public static class Following
{
    extension<T>(T element)
        where T : UiElement
    {
        /// <summary>Does something at the end of every frame in which the element is shown.</summary>
        public T EachFrame(Action update) => element.With(new Upkeep(update));

        /// <summary>Leaves the element's switch to a condition, which its parent watches.</summary>
        public T ShownWhile(Func<bool> condition)
        {
            element.Object.Parent!.Add(new Upkeep(() => element.Object.SetActive(condition())));
            return element.Hidden();
        }

        /// <summary>
        /// Takes the element out of sight and out of reach otherwise, without switching anything off.
        /// </summary>
        public T SeenWhile(Func<bool> condition)
        {
            var group = element.Object.Add(new CanvasGroup());
            return element.EachFrame(() => group.Alpha = condition() ? 1 : 0);
        }

        public T WhenShown(Action update) => element.With(new Greeting(update));
    }

    extension(Label label)
    {
        /// <summary>Switched on, with something to say.</summary>
        public bool IsSpeaking => label.Object.IsActiveSelf && label.Text.Length > 0;
    }

    private sealed class Upkeep(Action update) : Component
    {
        public override int Order => RunOrder.Last;

        protected override void OnLateFrame() => update();
    }

    private sealed class Greeting(Action update) : Component
    {
        protected override void OnEnabled() => update();
    }
}
