namespace MirvoKit;

/// <summary>The kit's button: it nudges its content and plays a sound when clicked or submitted.</summary>
public class KButton : KSelectable, IClickable, ISubmittable
{
    public SFXClip m_OnClickSFX = new();

    [Authored] private ButtonClickedEvent m_OnClick = new();

    public ButtonClickedEvent onClick
    {
        get => m_OnClick;
        set => m_OnClick = value;
    }

    /// <summary>Clicks the button, if it is usable.</summary>
    public void Press()
    {
        if (!IsUsable)
            return;
        onClick.Invoke();
        if (m_OnClickSFX.Clip is not null)
            SFXPlayer.Play(m_OnClickSFX);
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left)
            Press();
    }

    /// <summary>No pointer holds the button down, so it shows itself pressed for a moment.</summary>
    public virtual void OnSubmit()
    {
        Press();
        if (!IsUsable)
            return;
        DoStateTransition(SelectableState.Pressed, instant: false);
        StartRoutine(OnFinishSubmit());
    }

    private IEnumerator<Wait> OnFinishSubmit()
    {
        for (float elapsed = 0f; elapsed < fadeDuration;)
        {
            elapsed += Clock.RealFrameTime;
            yield return Wait.NextFrame;
        }
        DoStateTransition(State, instant: false);
    }

    public sealed class ButtonClickedEvent : EngineEvent;
}
