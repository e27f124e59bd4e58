namespace Yardbird.Game.Frontend;

/// <summary>Keeps one page of the main menu switched on, and comes back to it after a level or a shop.</summary>
public sealed class MenuTabs : Component
{
    public LeftIconPanelScript bar = null!;
    public List<SceneObject> pages = [];

    public int Current => App.Shared<LastTab>().Index;

    public void Show(int index)
    {
        App.Shared<LastTab>().Index = index;
        bar.ButtonClickEvent(index);
        foreach (var page in pages.Where(page => page != pages[index]))
            page.SetActive(false);
        pages[index].SetActive(true);
    }

    public void Click(int index)
    {
        SoundController.instance?.PlayButtonClick();
        Show(index);
    }

    protected override void OnStarted() => Show(Current);

    private sealed class LastTab
    {
        public int Index { get; set; }
    }
}
