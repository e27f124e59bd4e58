namespace Yardbird.Game.Core;

/// <summary>
/// A component that no scene holds: it is made when first asked for, and lasts for the rest of the run.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    public static T Instance => Sole<T>.Instance ?? SingletonManager.gameObject.Add<T>();

    protected Singleton() => Sole<T>.Instance = (T)this;

    public override int Order => RunOrder.Service;

    public static void Instantiate() => _ = Instance;

    public void ExecuteAfterCoroutine(IEnumerable<Wait> routine, Action action)
    {
        Run(Both());

        IEnumerable<Wait> Both()
        {
            yield return Wait.For(Run(routine));
            action();
        }
    }
}

/// <summary>The one object that carries every <see cref="Singleton{T}"/>.</summary>
public static class SingletonManager
{
    public static SceneObject gameObject
    {
        get
        {
            var holder = App.Current.Shared<Holder>();
            if (!holder.Object.Exists())
            {
                holder.Object = App.Current.World.Create("-SingletonManager");
                holder.Object.OutlivesScene = true;
            }
            return holder.Object;
        }
    }

    private sealed class Holder
    {
        public SceneObject? Object { get; set; }
    }
}
