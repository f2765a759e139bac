using MirvoKit;

namespace KUtilities;

/// <summary>
/// Divides the <see cref="ScrollView"/> beside it into equal pages, counted from the left or from the bottom, and after each
/// drag snaps to the page that the drag has earned.
/// </summary>
public sealed class PagedScrollRect : Component, IDraggable
{
    /// <summary>At least 2.</summary>
    public int pagesCount = 5;

    public ScrollDirection scrollDirection;

    /// <summary>The fraction of a page that a drag must cover to turn it.</summary>
    public float pageChangePercentage = 0.25f;

    /// <summary>In game seconds.</summary>
    public float changingPageDuration = 0.25f;

    public bool forceStartPage;

    /// <summary>Counts from 1.</summary>
    public int startPageNumber = 1;

    /// <summary>Carries the index, from 0. <see cref="Initialize"/> makes it anew, so listen from the first frame on.</summary>
    public IntEvent OnPageChanged = new();

    private bool initialized;
    private ScrollView scrollRect = null!;
    private float pageWidth;
    private int curPageIndex;
    private Routine? movingToCurPageEnum;

    public enum ScrollDirection { Horizontal, Vertical }

    private float ScrollValue
    {
        get => scrollDirection == ScrollDirection.Horizontal ? scrollRect.HorizontalPosition : scrollRect.VerticalPosition;
        set
        {
            if (scrollDirection == ScrollDirection.Horizontal)
                scrollRect.HorizontalPosition = value;
            else
                scrollRect.VerticalPosition = value;
        }
    }

    public void Initialize()
    {
        OnPageChanged = new IntEvent();
        scrollRect = Require<ScrollView>();
        pageWidth = Maths.Fraction(1f, pagesCount - 1);
        if (forceStartPage)
        {
            if (HasPage(startPageNumber - 1))
                curPageIndex = startPageNumber - 1;
            ScrollValue = pageWidth * curPageIndex;
        }
        initialized = true;
    }

    /// <summary>An index that names no page is ignored.</summary>
    public void GoToPage(int pageIndex, bool immediate)
    {
        if (!HasPage(pageIndex))
            return;
        bool changes = pageIndex != curPageIndex;
        curPageIndex = pageIndex;

        float from = ScrollValue, to = pageWidth * pageIndex;
        movingToCurPageEnum?.Stop();
        if (immediate || !SceneObject.IsActive)
        {
            ScrollValue = to;
        }
        else
        {
            movingToCurPageEnum = CompactCouroutines.StartCompactRoutine(
                this, 0f, changingPageDuration, execute: t => ScrollValue = Maths.Lerp(from, to, MotionEquations.EaseOut(t, 2)));
        }
        if (changes)
            OnPageChanged.Invoke(pageIndex);
    }

    public void GoToNextPage() => GoToPage(curPageIndex + 1, immediate: false);

    public void GoToPreviousPage() => GoToPage(curPageIndex - 1, immediate: false);

    public void OnBeginDrag(PointerEvent pointer) => movingToCurPageEnum?.Stop();

    public void OnEndDrag(PointerEvent pointer)
    {
        float dragged = Maths.Fraction(ScrollValue, pageWidth) - curPageIndex;
        int wholePages = (int)MathF.Abs(dragged);
        int turned = wholePages + (MathF.Abs(dragged) - wholePages >= pageChangePercentage ? 1 : 0);
        GoToPage(Maths.Clamp(curPageIndex + Math.Sign(dragged) * turned, 0, pagesCount - 1), immediate: false);
    }

    protected override void OnCreated()
    {
        if (!initialized)
            Initialize();
    }

    private bool HasPage(int index) => index >= 0 && index < pagesCount;
}
