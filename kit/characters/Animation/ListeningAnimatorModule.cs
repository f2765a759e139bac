namespace MirvoKit.CharacterControls;

/// <summary>An animator module that listens to motor modules exactly while it plays unpaused.</summary>
public abstract class ListeningAnimatorModule : CharacterAnimatorModule
{
    private bool listenersAdded;

    protected override void OnPlay() => Listen(true);

    protected override void OnStop() => Listen(false);

    protected override void OnPause() => Listen(false);

    protected override void OnResume() => Listen(IsPlaying);

    protected abstract void AddListeners();

    protected abstract void RemoveListeners();

    private void Listen(bool listens)
    {
        if (listens == listenersAdded)
            return;
        listenersAdded = listens;
        if (listens)
            AddListeners();
        else
            RemoveListeners();
    }
}
