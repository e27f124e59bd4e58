namespace Yardbird.Game.Escape;

/// <summary>Hints prepared for each level, revealed one by one for as long as the budget lasts.</summary>
public sealed class HintScript : Component
{
    /// <summary>The level's index: "Current_Level" less one.</summary>
    public int index;

    /// <summary>What is left to spend on hints. The last one revealed may take it below nothing.</summary>
    public int count;

    public Label hintCount = null!,
        hintPanelText = null!,
        hintPanelCount = null!;
    public SceneObject hintPanel = null!;
    public List<HintObject> hints = [];

    /// <summary>Height added to the list for each hint revealed.</summary>
    public float contentHeight;

    public float height;
    public Widget scrollContent = null!;

    public sealed class HintObject
    {
        public List<HintList> hints = [];
    }

    public sealed class HintList
    {
        public bool isDone;
        public int hintCost;
        public string hintString = "";
        public SceneObject hintObj = null!;
        public Label hintObjText = null!;
    }

    /// <summary>Whether the reveal button has anything left to sell.</summary>
    public bool CanReveal => count > 0 && Next() is not null;

    public void EnablePanel()
    {
        hintPanel.SetActive(true);
        Prepare();
    }

    public void RevealHint()
    {
        if (count <= 0 || Next() is not var (hint, position))
            return;
        height += contentHeight;
        // The list keeps its width and grows by one hint's height.
        scrollContent.Size = new(scrollContent.Size.X, height);
        Describe(hint, position);
        hint.hintObj.SetActive(true);
        hint.isDone = true;
        count -= hint.hintCost;
        hintCount.Text = $"{count}";
        Prepare();
    }

    protected override void OnStarted()
    {
        height = scrollContent.Size.Y;
        hintCount.Text = $"{count}";
        index = App.Store.GetInt(EscapeKeys.HintSet) - 1;
    }

    private void Prepare()
    {
        if (Next() is var (hint, position))
            Describe(hint, position);
    }

    private (HintList Hint, int Position)? Next() =>
        index >= 0 && index < hints.Count && hints[index].hints.FindIndex(hint => !hint.isDone) is var at and >= 0
            ? (hints[index].hints[at], at)
            : null;

    private void Describe(HintList hint, int position)
    {
        hintPanelText.Text = $"Reveal Hint {position + 1}";
        hint.hintObjText.Text = hint.hintString;
        hintPanelCount.Text = $"{hint.hintCost}";
    }
}
