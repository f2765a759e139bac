namespace MirvoKit;

/// <summary>Registers components with the <see cref="ComponentProvider"/>, each under its own class.</summary>
public sealed class ComponentsRegisterer : Component
{
    public Component[] components = [];

    protected override void OnCreated()
    {
        foreach (var component in components)
            ComponentProvider.RegisterComponent(component);
    }
}
