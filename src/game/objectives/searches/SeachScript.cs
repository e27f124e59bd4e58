namespace Yardbird.Game.Objectives;

/// <summary>One of the cabinets of a <see cref="SearchManager"/>.</summary>
public sealed class SeachScript : ButtonPoint
{
    /// <summary>The items are in this one.</summary>
    public bool isTarget;

    protected override void Offer(bool offered)
    {
        base.Offer(offered);
        if (Object.GetInParents<SearchManager>() is { } search && (offered || search.selected == Object))
            search.SetItem(offered ? Object : null);
    }
}
