namespace Yardbird.Game.Player;

/// <summary>How much of the player a camera can be shown without seeing his insides.</summary>
public enum BodyView
{
    Whole,

    /// <summary>For a view through his own eyes: he can look down and see his feet.</summary>
    Headless,
    Hidden,
}

public sealed partial class PlayerCharacter
{
    private const float Vanishing = 0.0001f;

    /// <summary>In first person, he sees his own body.</summary>
    public bool displayVisibleBody = true;

    private readonly List<MeshRenderer> hiddenParts = [];

    public BodyView View { get; private set; }

    internal void Show(BodyView view)
    {
        if (view == BodyView.Headless && !displayVisibleBody)
            view = BodyView.Hidden;
        if (view == View)
            return;
        View = view;
        headBone?.LocalScale = Vector3.One * (view == BodyView.Headless ? Vanishing : 1);
        foreach (var part in hiddenParts)
            part.Enabled = true;
        hiddenParts.Clear();
        if (view == BodyView.Hidden)
            hiddenParts.AddRange(Object.AllInChildren<MeshRenderer>().Where(part => part.Enabled));
        foreach (var part in hiddenParts)
            part.Enabled = false;
    }
}
