namespace Yardbird.Platform.Ui;

/// <summary>
/// The words that screens are built with. Each adds a child that fills its parent, and returns it to be placed:
/// <code>
/// var pause = app.World.Canvas("Pause").Panel(dimmed).Modal();
/// var menu = pause.Column(spacing: 12).Wide(280);
/// menu.Label("Paused", title).Tall(60);
/// menu.Button("Resume", plate, caption).Tall(52).Bound(Key.Enter).OnClick(hud.ResumeGame);
/// </code>
/// </summary>
public static class Widgets
{
    public static Canvas Canvas(this World world, string name, int sortOrder = 0) =>
        world.Create(name).Add(new Canvas { SortOrder = sortOrder });

    extension(UiElement parent)
    {
        /// <summary>A child that carries any element at all.</summary>
        public T Child<T>(T element, string? name = null)
            where T : UiElement
        {
            var child = parent.Object.CreateChild(name ?? typeof(T).Name);
            if (element is not Widget)
                child.Add<Widget>();
            return child.Add(element);
        }

        /// <summary>An empty rectangle, to place, show and hide several things together.</summary>
        public Widget Group(string name) => parent.Child(new Widget(), name);

        public Panel Panel(BoxStyle style) => parent.Child(new Panel { Style = style });

        public Label Label(string text, TextStyle style) => parent.Child(new Label { Text = text, Style = style });

        public Image Image(Sprite? sprite, Colour? tint = null) =>
            parent.Child(new Image { Sprite = sprite, Colour = tint ?? Colour.White });

        /// <summary>A pill that fills from the left.</summary>
        public Image Bar(Colour colour) => parent.Child(new Image { Colour = colour, Radius = BoxStyle.Round });

        /// <summary>A ring that fills clockwise.</summary>
        public Image Ring(Colour colour, float thickness) =>
            parent.Child(
                new Image
                {
                    Colour = colour,
                    FillDirection = FillDirection.Clockwise,
                    RingThickness = thickness,
                }
            );

        public Strip Row(float spacing = 0) => parent.Child(new Strip { IsRow = true, Spacing = spacing }, "Row");

        public Strip Column(float spacing = 0) => parent.Child(new Strip { Spacing = spacing }, "Column");

        public Grid Grid(int columns, float cellWidth, float cellHeight, float spacing = 0) =>
            parent.Child(
                new Grid
                {
                    Columns = columns,
                    CellSize = new(cellWidth, cellHeight),
                    Spacing = new(spacing),
                }
            );

        public WorldFollower Follower(SceneObject? target, float metresAbove = 0) =>
            parent.Child(new WorldFollower { Target = target, WorldOffset = Vector3.Up * metresAbove });
    }
}
