/*
 * Builds levels for the navigation tests out of solid boxes and puts them to use. Ground, Block
 * and Ramp make single boxes, which TwoRooms and Prison combine into whole levels. With turns
 * boxes into a navigation mesh inside an empty app, and Agent adds a walker to that app. InACell
 * relies on the spacing that Prison and AddCellBlock use, so the three have to change together.
 */
namespace Yardbird.Tests.Platform.Navigation;

/// <summary>Small levels out of boxes. The ground's top is at height 0.</summary>
internal static class Grounds
{
    public static OrientedBox Ground(float size = 40) => new(new(0, -0.5f, 0), new(size, 1, size));

    /// <summary>
    /// X and Z give the middle of the block, but the height is measured up from its bottom.
    /// </summary>
    public static OrientedBox Block(
        float x,
        float z,
        float width,
        float depth,
        float height = 3,
        float bottom = 0,
        float yaw = 0
    ) => new(new(x, bottom + height / 2, z), new(width, height, depth), Rotations.Yaw(yaw));

    /// <summary>A slab whose top runs from one point to another.</summary>
    public static OrientedBox Ramp(Vector3 foot, Vector3 head, float width = 1.4f)
    {
        var rotation = Rotations.Looking(head - foot);
        // The slab is 0.2 thick, so its middle is moved down by half of that along its own up
        // direction. The top then passes through both points.
        return new(
            (foot + head) / 2 - rotation.Rotate(Vector3.Up) * 0.1f,
            new(width, 0.2f, foot.DistanceTo(head)),
            rotation
        );
    }

    /// <summary>A wall right across the ground at z = 0, with a doorway at x = 0.</summary>
    public static OrientedBox[] TwoRooms(float doorway = 1.2f) =>
        [
            Ground(),
            Block(-10 - doorway / 2, 0, 20, 0.3f),
            Block(10 + doorway / 2, 0, 20, 0.3f),
            Block(0, 0, doorway, 0.3f, 0.8f, 2.2f),
        ];

    /// <summary>
    /// Sixteen two-storey cell blocks with roofs and stairs, among crates at odd angles: 3,000 boxes.
    /// </summary>
    public static List<OrientedBox> Prison()
    {
        List<OrientedBox> boxes = [Ground(220)];
        // A grid of four by four, 52 apart. The blocks are 36 by 14, which leaves yards between
        // them.
        for (var i = 0; i < 16; i++)
            AddCellBlock(boxes, i % 4 * 52 - 96, i / 4 * 52 - 90);
        // The seed is fixed, so each call gives the same boxes in the same order, which the test
        // that compares two builds needs.
        var random = new RandomSource(7);
        // The cell blocks and the ground make 2,065 boxes, and crates fill up the rest. Their Z
        // keeps them 19 to 42 from the front of a row, clear of the blocks, which are 14 deep.
        while (boxes.Count < 3000)
            boxes.Add(
                Block(
                    random.Range(-105f, 105f),
                    random.Range(0, 4) * 52 - 90 + random.Range(19f, 42f),
                    random.Range(0.4f, 2.5f),
                    random.Range(0.4f, 1.5f),
                    random.Range(0.15f, 2f),
                    yaw: random.Range(0f, 180f)
                )
            );
        return boxes;
    }

    /// <summary>
    /// The spot is 2 along and 2 deep in one of a block's twelve cells, in line with its doorway
    /// and clear of the bed-sized box. The height is 0 or 3.2, the top of the upper floor.
    /// </summary>
    public static Vector3 InACell(RandomSource random) =>
        new(
            random.Range(0, 4) * 52 - 94 + random.Range(0, 12) * 3,
            random.Range(0, 2) * 3.2f,
            random.Range(0, 4) * 52 - 88
        );

    public static App With(params IReadOnlyList<OrientedBox> solids)
    {
        var app = TestApp.Empty();
        app.Navigation.Mesh = NavigationMesh.Build(solids);
        return app;
    }

    public static NavigationAgent Agent(this App app, Vector3 at) =>
        app.World.Create("Agent", at).Add<NavigationAgent>();

    private static void AddCellBlock(List<OrientedBox> boxes, float x, float z)
    {
        // This slab is the upper floor, from 3 to 3.2, and reaches only to Z + 6. The ramp climbs
        // to that edge through the open hall behind it.
        boxes.Add(Block(x + 18, z + 3, 36, 6, 0.2f, 3));
        boxes.Add(Block(x + 18, z + 7, 36, 14, 0.2f, 6.2f));
        boxes.Add(Block(x + 18, z, 36, 0.3f, 6.2f));
        boxes.Add(Block(x + 18, z + 14, 36, 0.3f, 6.2f));
        boxes.Add(Ramp(new(x + 5, 0, z + 11), new(x + 5, 3.2f, z + 6)));
        // The two pieces of each end wall stop at 9 and start again at 10.2, which leaves a way in
        // 1.2 wide.
        foreach (var end in new[] { x, x + 36 })
            boxes.AddRange(Block(end, z + 4.5f, 0.3f, 9, 6.2f), Block(end, z + 12.1f, 0.3f, 3.8f, 6.2f));
        foreach (var floor in new[] { 0, 3.2f })
            for (var left = x; left < x + 36; left += 3)
                boxes.AddRange(
                    Block(left, z + 2, 0.2f, 4, 3, floor),
                    Block(left + 0.85f, z + 4, 1.7f, 0.2f, 3, floor),
                    Block(left + 2.3f, z + 4, 1.2f, 0.2f, 0.8f, floor + 2.2f),
                    Block(left + 0.6f, z + 1.2f, 0.9f, 2, 0.5f, floor),
                    Block(left + 2.6f, z + 0.4f, 0.4f, 0.5f, 0.45f, floor)
                );
    }
}
