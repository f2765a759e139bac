namespace Saucer.Game;

/// <summary>An object that comes apart in stages, each a group whose children are the pieces.</summary>
public class SuckableY : Component
{
    /// <summary>The lowest UFO level that can take it apart.</summary>
    public int level;

    public List<Transform> stages = [];

    private int curStageIndex;

    public List<Transform> Stages => stages;

    public int Level => level;

    public bool IsEmpty { get; private set; }

    /// <summary>The first of several stages is never given up, so it can be a foundation; the last is given twice.</summary>
    public Transform? SuckCurStage()
    {
        if (IsEmpty)
            return null;
        if (curStageIndex >= stages.Count - 1)
            IsEmpty = true;
        else
            curStageIndex++;
        return stages.ElementAtOrDefault(curStageIndex);
    }
}
