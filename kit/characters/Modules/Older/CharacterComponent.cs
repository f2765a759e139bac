namespace MirvoKit;

/// <summary>The smaller module host: no pause, no late tick and no play state of its own. It never stops its modules.</summary>
public class CharacterComponent : Component
{
    public CharacterModule?[] modules = [];

    private readonly List<CharacterModule> normalTickModules = [];
    private readonly List<CharacterModule> fixedTickModules = [];

    /// <summary>The first module whose class is exactly <typeparamref name="T"/>; a subclass does not match.</summary>
    public T? GetModule<T>() where T : CharacterModule => modules.FirstOfExactClass<T>();

    protected override void OnFirstFrame()
    {
        foreach (var module in modules)
        {
            if (!module.IsAlive())
                continue;
            module.InjectDependencyComponent(this);
            module.Initialize();

            var ticks = DeclaredTicks.Of(module.GetType());
            if (ticks.Tick)
                normalTickModules.Add(module);
            if (ticks.FixedTick)
                fixedTickModules.Add(module);
        }
    }

    protected override void OnFrame() => TickModules(normalTickModules, static module => module.Tick());

    protected override void OnPhysicsStep() => TickModules(fixedTickModules, static module => module.FixedTick());

    private static void TickModules(List<CharacterModule> phase, Action<CharacterModule> tick)
    {
        foreach (var module in phase)
        {
            if (module is { IsDestroyed: false, IsPlaying: true })
                tick(module);
        }
    }
}
