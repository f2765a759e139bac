/*
 * Turns a request such as a move or a recolouring into a run of a reusable tween. Most methods go
 * through Run, which constructs the tween, adds a listener that writes the current value back to
 * the object if there is one, and plays it. RTAdaptRect takes the same path with a tween that
 * writes to its rectangle itself. PlayTween picks the host and falls back to tweenPlayer, so
 * Initialize has to run before a tween without a player can start.
 */
using System.Diagnostics.CodeAnalysis;

namespace MirvoKit;

/// <summary>
/// Starts tweens. Each call stops the tween it is given, clears its listeners, plays it from the present value and returns it, so
/// listeners for the run are added after the call. Without a player the run goes to a host that outlives scenes.
/// </summary>
public static class KTweener
{
    private static Component? tweenPlayer;

    [StartupHook(StartupStage.BeforeFirstScene)]
    public static void Initialize() => tweenPlayer = RoutineHost.CreatePersistent(nameof(KTweenPlayer));

    public static void PlayTween(KTween tween)
    {
        if (tween.IsPlaying)
            tween.Stop();
        // Replaces just a missing or dead player. A live one on an inactive object is kept, and
        // Play then starts nothing.
        tween.Player = tween.Player.IfAlive() ?? tweenPlayer;
        tween.Play();
    }

    /// <summary>
    /// A null tween is refused, not created, because the changing value reaches the caller only
    /// through the tween.
    /// </summary>
    [return: NotNullIfNotNull(nameof(tween))]
    public static KTweenFloat? FloatChange(
        KTweenFloat? tween, float value, float target, float duration, Component? player = null) =>
        tween is null ? Refuse<KTweenFloat>("float") : Run(tween, value, target, duration, player);

    [return: NotNullIfNotNull(nameof(tween))]
    public static KTweenColor? ChangeColor(
        KTweenColor? tween, Color color, Color target, float duration, Component? player = null) =>
        tween is null ? Refuse<KTweenColor>("color") : Run(tween, color, target, duration, player);

    /// <summary>
    /// The lambda reads the parameter when it runs, after ??= has filled it, so it finds a newly
    /// created tween too.
    /// </summary>
    public static KTweenVector3 Scale(
        KTweenVector3? tween, Transform trans, Vector3 target, float duration, Component? player = null) =>
        Run(tween ??= new(), trans.LocalScale, target, duration, player, () => trans.LocalScale = tween.CurValue);

    public static KTweenVector3 Move(
        KTweenVector3? tween, Transform trans, Vector3 target, float duration, Component? player = null) =>
        Run(tween ??= new(), trans.Position, target, duration, player, () => trans.Position = tween.CurValue);

    public static KTweenVector3 MoveLocal(
        KTweenVector3? tween, Transform trans, Vector3 target, float duration, Component? player = null) =>
        Run(tween ??= new(), trans.LocalPosition, target, duration, player, () => trans.LocalPosition = tween.CurValue);

    public static KTweenQuaternion Rotate(
        KTweenQuaternion? tween, Transform trans, Quaternion target, float duration, Component? player = null) =>
        Run(tween ??= new(), trans.Rotation, target, duration, player, () => trans.Rotation = tween.CurValue);

    public static KTweenQuaternion RotateLocal(
        KTweenQuaternion? tween, Transform trans, Quaternion target, float duration, Component? player = null) =>
        Run(tween ??= new(), trans.LocalRotation, target, duration, player, () => trans.LocalRotation = tween.CurValue);

    /// <summary>
    /// The angles are blended as plain numbers: from 350 to 10, a linear run is at 180 halfway and
    /// does not cross 0. Rotate blends quaternions instead.
    /// </summary>
    public static KTweenVector3 Euler(
        KTweenVector3? tween, Transform trans, Vector3 target, float duration, Component? player = null) =>
        Run(tween ??= new(), trans.Euler, target, duration, player, () => trans.Euler = tween.CurValue);

    public static KTweenVector3 EulerLocal(
        KTweenVector3? tween, Transform trans, Vector3 target, float duration, Component? player = null) =>
        Run(tween ??= new(), trans.LocalEuler, target, duration, player, () => trans.LocalEuler = tween.CurValue);

    public static KTweenRect RTAdaptRect(KTweenRect? tween, UIRect? rt, UIRect targetRT, float duration, Component? player = null)
    {
        tween ??= new();
        // If a new tween gets no live rt, Scrub returns early and nothing moves, yet the run still
        // raises OnUpdated and OnCompleted.
        tween.Construct(rt, targetRT, duration, player);
        PlayTween(tween);
        return tween;
    }

    [return: NotNullIfNotNull(nameof(tween))]
    public static KTweenColor? ChangeImageColor(
        KTweenColor? tween, Image image, Color target, float duration, Component? player = null) =>
        tween is null
            ? Refuse<KTweenColor>("color")
            : Run(tween, image.color, target, duration, player, () => image.color = tween.CurColor);

    /// <summary>
    /// The start value is read at the call, not when the delay ends, so a change made to the object
    /// meanwhile is overwritten by the first step.
    /// </summary>
    private static TTween Run<TTween, TValue>(
        TTween tween, TValue start, TValue target, float duration, Component? player, Action? writeBack = null)
        where TTween : ValueTween<TTween, TValue> where TValue : struct
    {
        // Clears the listeners, so the write-back has to be added afterwards. PlayTween stops an
        // interrupted run later still, so that run's listeners do not hear OnTerminated.
        tween.Construct(start, target, duration, player);
        if (writeBack is not null)
            tween.SetOnUpdated(writeBack);
        PlayTween(tween);
        return tween;
    }

    private static TTween? Refuse<TTween>(string kind) where TTween : KTween
    {
        MirvoDebugger.Log(nameof(KTweener), $"You can't use null {kind} tweens.", MirvoDebugger.LogType.Error);
        return null;
    }

    [StaticReset]
    internal static void Reset() => tweenPlayer = null;
}
