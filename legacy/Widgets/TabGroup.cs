using MirvoKit;

namespace KUtilities;

/// <summary>Shows one page at a time. The button of the open page is not interactable.</summary>
public sealed class TabGroup : Component
{
    public Tab[] tabs = [];

    /// <summary>An index that names no tab leaves the first one open.</summary>
    public int defaultTabIndex;

    public readonly IntEvent OnTabOpened = new();
    public readonly IntEvent OnTabClosed = new();

    private Action[]? openers;

    /// <summary>Changes after the events, so their listeners still read the former tab.</summary>
    public int ActiveTabIndex { get; private set; }

    public void OpenTab(int tabIndex) => Open(tabIndex, immediate: false);

    public void OpenTabImmediate(int tabIndex) => Open(tabIndex, immediate: true);

    protected override void OnFirstFrame()
    {
        if (HasTab(defaultTabIndex))
            ActiveTabIndex = defaultTabIndex;
        for (int i = 0; i < tabs.Length; i++)
            tabs[i].SetOpen(i == ActiveTabIndex, immediate: true);
        openers = [.. tabs.Select((_, i) => (Action)(() => OpenTab(i)))];
        Listen(true);
    }

    protected override void OnEnabled() => Listen(true);

    protected override void OnDisabled() => Listen(false);

    private void Listen(bool on)
    {
        for (int i = 0; i < openers?.Length; i++)
            tabs[i].tabButton.onClick.SetListening(openers[i], on);
    }

    private bool HasTab(int index) => index >= 0 && index < tabs.Length;

    private void Open(int index, bool immediate)
    {
        if (index == ActiveTabIndex || !HasTab(index))
            return;
        tabs[ActiveTabIndex].SetOpen(false, immediate);
        OnTabClosed.Invoke(ActiveTabIndex);
        tabs[index].SetOpen(true, immediate);
        OnTabOpened.Invoke(index);
        ActiveTabIndex = index;
    }

    public sealed class Tab
    {
        /// <summary>The page.</summary>
        public UIElement tabUIE = null!;

        public Button tabButton = null!;

        internal void SetOpen(bool open, bool immediate)
        {
            tabUIE.SetVisible(open, immediate);
            tabButton.interactable = !open;
        }
    }
}
