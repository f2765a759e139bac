namespace Mirvo.Engine.Desktop;

/// <summary>Where the letters and pictures that a frame is about to show are noted, to be made together.</summary>
internal interface IUINotes
{
    void Note(char letter);

    void Note(Sprite sprite, float pixelsPerUnit);
}
