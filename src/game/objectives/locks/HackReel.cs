namespace Yardbird.Game.Objectives;

/// <summary>
/// One reel of the laptop hack: five numbers in a row, which roll upwards a cell at a time, and the target beside them.
/// It is hacked when it is stopped with its target in the middle cell.
/// </summary>
public sealed class HackReel
{
    public const int Cells = 5;
    private const int Middle = Cells / 2;

    /// <summary>Top to bottom.</summary>
    public Label[] cells = [];

    /// <summary>Shows <see cref="Target"/>.</summary>
    public Label targetText = null!;

    public Button button = null!;

    /// <summary>On the button: what a press will do.</summary>
    public Label label = null!;

    /// <summary>The seconds for which each number stands in a cell.</summary>
    public float period;

    /// <summary>The first of its five numbers, and one past the last.</summary>
    public int Start { get; private set; }
    public int End => Start + Cells;
    public int Target { get; private set; }
    public bool IsStopped { get; set; }
    public bool IsHacked { get; set; }

    /// <summary>Its roll, while it waits for the next step.</summary>
    public Routine? Spin { get; set; }

    /// <summary>The colours of the middle cell and the label before they were lit.</summary>
    private (Colour Cell, Colour Label)? unlit;

    public bool IsOnTarget => cells[Middle].Text == $"{Target}";
    public Label MiddleCell => cells[Middle];

    /// <summary>Draws its numbers and its target afresh.</summary>
    public void Deal(RandomSource random, int highestStart)
    {
        Start = random.Range(0, highestStart + 1);
        Target = random.Range(Start, End);
        targetText.Text = $"{Target}";
        for (var i = 0; i < Cells; i++)
            cells[i].Text = $"{Start + i}";
        (IsStopped, IsHacked) = (false, false);
        Light(null);
    }

    /// <summary>Lights the middle cell and the label in a colour, or puts them back as they were.</summary>
    public void Light(Colour? colour)
    {
        unlit ??= (MiddleCell.Colour, label.Colour);
        (MiddleCell.Colour, label.Colour) = colour is { } lit ? (lit, lit) : unlit.Value;
    }

    /// <summary>
    /// Each cell takes the number of the cell below it, and the bottom one takes the number from the top.
    /// </summary>
    public void Roll()
    {
        var top = cells[0].Text;
        for (var i = 0; i < Cells - 1; i++)
            cells[i].Text = cells[i + 1].Text;
        cells[^1].Text = top;
    }
}
