using System.Diagnostics.CodeAnalysis;

namespace Mirvo.Engine;

/// <summary>The one test for "none": a null reference and a destroyed object read alike, also behind an interface.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this object? value) =>
        value is not (null or EngineObject { IsDestroyed: true });

    /// <summary>Null for a destroyed object, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? value) where T : class => value.IsAlive() ? value : null;
}
