namespace Yardbird.Content.Prison;

/// <summary>
/// A small room with a barred front on a block's hall: a cell, a lobby, a store or the guards' station.
/// </summary>
/// <param name="Front">The middle of its front, on its floor.</param>
/// <param name="Facing">The way to the hall.</param>
internal sealed record Bay(Vector3 Front, Side Facing)
{
    /// <summary>Both its width and its depth.</summary>
    public const float Size = 4;

    /// <summary>From its middle to the face of a wall.</summary>
    public const float Reach = Size / 2 - Room.HalfWall;

    /// <summary>The front is two panels: the door, and the bars that it slides across.</summary>
    private const float Panel = 1.6f;
    private const float PanelHeight = 2.5f;

    public Doorway Door => new(At(Panel / 2, Size / 2), Facing, Leaf.Bars, Panel, PanelHeight);

    public Doorway BackDoor => Door with { Foot = At(Panel / 2, -Size / 2) };

    /// <summary>Measured from its middle by someone who looks out at the hall, and turned from that.</summary>
    public Place At(float right, float ahead, float turn = 0) =>
        new Place(Front, Facing.Yaw).Moved(ahead - Size / 2, right).Turned(turn);

    public Room Build(Site site, string name, RoomStyle style, string label, int plate)
    {
        var middle = Front - Facing.Direction * Size / 2;
        var plot = new Plot(middle.X, middle.Z, middle.X, middle.Z).Inset(-Size / 2);
        var room = new Room(name, plot, style with { LampSpacing = null }, Front.Y);
        site.Add(room);
        site.Add(Door);
        AddBars(site);
        site.Sign(label, At(0, Size / 2 + Room.HalfWall), 2.98f, 0.24f, plate);
        site.Put(CellFurniture.Bulb, At(0, 0));
        site.Light(new(middle + Vector3.Up * 2.7f, style.Light, 5, style.Brightness));
        return room;
    }

    private void AddBars(Site site)
    {
        var foot = At(-Panel / 2, Size / 2);
        site.Hole((Door with { Foot = foot }).Hole);
        site.Block(new(foot.Position + Vector3.Up * PanelHeight / 2, new(Panel, PanelHeight, 0.1f)), Layers.Grille);
        site.Draw(
            foot,
            model =>
            {
                const float Edge = Panel / 2;
                Ironwork.Bars(model, new(Panel, PanelHeight));
                model
                    .Paint(0x3C4A55)
                    .Block(new(-Edge - 0.09f, 0, -0.21f), new(0.03f - Edge, 2.47f, 0.21f), BoxFaces.Sides);
                model.Block(new(-Edge - 0.09f, 2.47f, -0.21f), new(Edge - 0.09f, 2.59f, 0.21f));
                // The track that the door hangs from.
                model.Paint(0x2B343C).Block(new(-Edge - 0.1f, 2.5f, 0.22f), new(3 * Edge + 0.1f, 2.64f, 0.33f));
            }
        );
    }
}
