namespace MirvoKit;

/// <summary>Copies another label's text into the label on its object, at the end of each frame in which that changed.</summary>
public sealed class TextLabelLinker : Component
{
    public RichText? main;

    private RichText? myLabel;

    protected override void OnCreated() => myLabel = Get<RichText>();

    protected override void OnEnabled()
    {
        if (myLabel is not null && main is not null)
            RichText.OnTextChanged.AddListener(OnTextChanged);
    }

    protected override void OnDisabled() => RichText.OnTextChanged.RemoveListener(OnTextChanged);

    private void OnTextChanged(RichText label)
    {
        if (label == main)
            this.AtEndOfFrame(CopyText);
    }

    private void CopyText() => myLabel!.Text = main!.Text;
}
