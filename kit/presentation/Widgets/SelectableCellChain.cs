namespace MirvoKit;

/// <summary>
/// An accordion: a row or column of <see cref="ChainCell"/>s on the object of their layout. It remembers only the cell selected
/// last. Indexes count cells, not children, and one that names no cell is ignored.
/// </summary>
public sealed class SelectableCellChain : UIComponent
{
    private const int NoCell = -1;

    public bool allowCellDeselection = true;
    public bool oneCellAtATime = true;

    /// <summary>Selected at the start; −1 for none.</summary>
    public int defaultCell = NoCell;

    /// <summary>Collects the cells at the end of the first frame, so that others can add some during it.</summary>
    public bool initializeAtLateStart = true;

    public readonly IntEvent OnCellSelected = new();
    public readonly IntEvent OnCellDeselected = new();

    private readonly List<ChainCell> cells = [];
    private int lastSelectedCellIndex = NoCell;

    protected override void OnFirstFrame() => StartRoutine(CollectCells());

    public void SelectCell(int cellIndex)
    {
        if (!HasCell(cellIndex) || cellIndex == lastSelectedCellIndex)
            return;
        cells[cellIndex].Select();
        if (oneCellAtATime)
            DeselectLastSelected();
        lastSelectedCellIndex = cellIndex;
        OnCellSelected.Invoke(cellIndex);
    }

    public void DeselectCell(int cellIndex)
    {
        if (!HasCell(cellIndex) || cellIndex != lastSelectedCellIndex)
            return;
        cells[cellIndex].Deselect();
        lastSelectedCellIndex = NoCell;
        OnCellDeselected.Invoke(cellIndex);
    }

    public void SwitchCell(int cellIndex)
    {
        if (cellIndex == lastSelectedCellIndex)
            DeselectCell(cellIndex);
        else
            SelectCell(cellIndex);
    }

    /// <summary>What a click on a cell does.</summary>
    public void CellAction(int cellIndex)
    {
        if (HasCell(cellIndex) && (allowCellDeselection || !cells[cellIndex].IsSelected))
            SwitchCell(cellIndex);
    }

    public void DeselectLastSelected() => DeselectCell(lastSelectedCellIndex);

    /// <summary>Only has an effect before the cells are collected.</summary>
    public void SetDefaultCell(int cellIndex) => defaultCell = cellIndex;

    private bool HasCell(int cellIndex) => cellIndex >= 0 && cellIndex < cells.Count;

    private IEnumerator<Wait> CollectCells()
    {
        if (initializeAtLateStart)
            yield return Wait.EndOfFrame;
        bool isHorizontal = Get<LinearLayout>() is HorizontalLayout;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Child(i).TryGet(out ChainCell? cell))
            {
                cell.Initialize(this, isHorizontal, i);
                cells.Add(cell);
            }
        }
        SelectCell(defaultCell);
    }
}
