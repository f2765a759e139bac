namespace MirvoKit.CharacterControls;

/// <summary>An animator module that listens to motor modules exactly while it plays unpaused.</summary>
public abstract class ListeningAnimatorModule : CharacterAnimatorModule
{
    private readonly ActiveState listening;

    protected ListeningAnimatorModule() => listening = new(AddListeners, RemoveListeners);

    protected override void OnPlay() => listening.Set(true);

    protected override void OnStop() => listening.Set(false);

    protected override void OnPause() => listening.Set(false);

    protected override void OnResume() => listening.Set(IsPlaying);

    protected abstract void AddListeners();

    protected abstract void RemoveListeners();
}
