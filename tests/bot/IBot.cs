namespace Saucer.Bot;

/// <summary>Plays the world scene through the mouse. Call <see cref="Think"/> before each frame.</summary>
public interface IBot
{
    /// <summary>What it is doing, for reports.</summary>
    string Errand { get; }

    void Think();
}
