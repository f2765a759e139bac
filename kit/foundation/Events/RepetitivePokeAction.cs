namespace MirvoKit;

/// <summary>Counts pokes across runs of the program, and acts after a first count and then every so many pokes.</summary>
public sealed class RepetitivePokeAction : Component
{
    public string id = "";
    public int firstActionAfterPokes = 1;

    /// <summary>0 for no repeats.</summary>
    public int repeatedActionAfterPokes = 3;

    public readonly EngineEvent OnFirstAction = new();
    public readonly EngineEvent OnAction = new();

    private int pokes;

    public string ID => string.IsNullOrEmpty(id) ? Name : id;

    private string Key => "POKES_" + ID;

    protected override void OnCreated() => pokes = Preferences.GetInt(Key);

    public void Poke()
    {
        Preferences.SetInt(Key, ++pokes);
        int sinceFirst = pokes - firstActionAfterPokes;
        if (sinceFirst == 0)
            OnFirstAction.Invoke();
        if (sinceFirst == 0 || (sinceFirst > 0 && repeatedActionAfterPokes != 0 && sinceFirst % repeatedActionAfterPokes == 0))
            OnAction.Invoke();
    }
}
