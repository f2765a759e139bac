namespace Saucer.Game;

/// <summary>Recolours a button's images between an on and an off look.</summary>
public class ButtonSpritesSwitcher : Component
{
    public Image[] targetImages = [];

    /// <summary>One colour for each target image.</summary>
    public Color[] offStateSprites = [];

    /// <inheritdoc cref="offStateSprites"/>
    public Color[] onStateSprites = [];

    public void Switch(bool isOn)
    {
        var colors = isOn ? onStateSprites : offStateSprites;
        for (int i = 0; i < targetImages.Length; i++)
            targetImages[i].color = colors[i];
    }
}
