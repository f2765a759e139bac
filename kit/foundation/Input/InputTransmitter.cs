namespace MirvoKit;

/// <summary>
/// Buffers inputs on named tracks, each for a lifetime, so that a press made a little early still counts. While any disabler is
/// held the tracks go on filling but give nothing. Unknown tracks are ignored.
/// </summary>
public static class InputTransmitter
{
    private static readonly OrderedDictionary<string, InputTrack> InputTracks = [];
    private static InfluenceReceiver<bool> inputDisablers = NewDisablers();
    private static bool inputsEnabled = true;

    /// <summary>Also raised for each track that holds a live input when inputs are enabled again.</summary>
    public static event Action<string>? OnTrackReceivedInput;

    public static event Action? OnInputsDisabled;

    public static event Action? OnInputsEnabled;

    public static void RegisterInputTrack(string trackId, float inputsLifetime, int maxActiveInputs)
    {
        if (!InputTracks.TryAdd(trackId, new InputTrack(inputsLifetime, maxActiveInputs)))
        {
            MirvoDebugger.Log(
                "Input Transmitter", "Input was already registered, no need to register again.", MirvoDebugger.LogType.Verbose);
        }
    }

    public static void RegisterInput(string trackId, object? value)
    {
        if (!InputTracks.TryGetValue(trackId, out var track))
            return;
        track.ActiveInputs.Enqueue(new Input(value, Clock.RealTime));
        while (track.ActiveInputs.Count > Math.Max(track.MaxActiveInputs, 0))
            track.ActiveInputs.Dequeue();
        if (inputsEnabled)
            OnTrackReceivedInput?.Invoke(trackId);
    }

    /// <summary>The oldest input. When that has expired it is dropped instead, and this call gives the empty input.</summary>
    public static Input GetTrackInput(string trackId) => Oldest(trackId, consume: false);

    /// <summary>As <see cref="GetTrackInput"/>, and removes the input that it returns.</summary>
    public static Input ConsumeTrackInput(string trackId) => Oldest(trackId, consume: true);

    public static void ClearTrackInputs(string trackId) => InputTracks.GetValueOrDefault(trackId)?.ActiveInputs.Clear();

    public static void AddInputDisabler(string disablerId) => inputDisablers.AddInfluence(disablerId, true);

    public static void RemoveInputDisabler(string disablerId) => inputDisablers.RemoveInfluence(disablerId);

    private static Input Oldest(string trackId, bool consume)
    {
        if (!inputsEnabled || !InputTracks.TryGetValue(trackId, out var track) || !track.ActiveInputs.TryPeek(out var oldest))
            return default;
        bool expired = oldest.RegisteredTime + track.InputsLifeTime < Clock.RealTime;
        if (expired || consume)
            track.ActiveInputs.Dequeue();
        return expired ? default : oldest;
    }

    private static InfluenceReceiver<bool> NewDisablers() => new(static (_, _) => true, DisableInputs, null, EnableInputs);

    private static void DisableInputs(bool disable)
    {
        if (!inputsEnabled || !disable)
            return;
        inputsEnabled = false;
        OnInputsDisabled?.Invoke();
    }

    private static void EnableInputs()
    {
        if (inputsEnabled)
            return;
        inputsEnabled = true;
        OnInputsEnabled?.Invoke();
        for (int i = 0; i < InputTracks.Count; i++)
        {
            string trackId = InputTracks.GetAt(i).Key;
            if (GetTrackInput(trackId).Value is not null)
                OnTrackReceivedInput?.Invoke(trackId);
        }
    }

    [StaticReset]
    internal static void Reset()
    {
        InputTracks.Clear();
        inputDisablers = NewDisablers();
        inputsEnabled = true;
        OnTrackReceivedInput = null;
        OnInputsDisabled = OnInputsEnabled = null;
    }

    /// <param name="Value">Null for no input.</param>
    /// <param name="RegisteredTime">In real time.</param>
    public readonly record struct Input(object? Value, float RegisteredTime);

    private sealed record InputTrack(float InputsLifeTime, int MaxActiveInputs)
    {
        public Queue<Input> ActiveInputs { get; } = new();
    }
}
