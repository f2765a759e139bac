namespace MirvoKit;

/// <summary>
/// Switches objects on for particular level numbers, so that a looped scene can differ. It switches nothing off.
/// </summary>
public sealed class ActivateBasedOnLevel : Component
{
    public Data[] activationElements = [];

    protected override void OnCreated()
    {
        foreach (var element in activationElements)
        {
            if (element.levelNumber == ProgressManager.OpenedLevelNumber)
                element.target.SetActive(true);
        }
    }

    public sealed class Data
    {
        public int levelNumber;
        public SceneObject target = null!;
    }
}
