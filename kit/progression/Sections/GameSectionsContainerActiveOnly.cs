namespace MirvoKit;

/// <summary>Runs, after its listed sections, those candidates whose own objects are switched on when it is initialised.</summary>
public class GameSectionsContainerActiveOnly : GameSectionsContainer
{
    public GameSection[] sectionsToProcess = [];

    protected override void OnInitialized()
    {
        sections.AddRange(sectionsToProcess.Where(section => section.SceneObject.IsActiveSelf));
        base.OnInitialized();
    }
}
