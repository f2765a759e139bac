namespace Mirvo.Engine;

/// <summary>Whether a query finds triggers.</summary>
public enum TriggerInteraction
{
    /// <summary>The engine's own rule, which is to find them.</summary>
    UseGlobal,
    Ignore,
    Collide,
}
