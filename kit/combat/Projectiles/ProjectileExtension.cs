namespace MirvoKit;

/// <summary>Behaviour that is bound to one projectile for one flight.</summary>
public class ProjectileExtension
{
    protected Projectile projectile = null!;

    /// <summary>How the owner learns that the extension is free again.</summary>
    public Action? OnUnbinded { get; set; }

    public void Bind(Projectile projectile)
    {
        this.projectile = projectile;
        OnBind();
    }

    public void Unbind()
    {
        OnUnbinded?.Invoke();
        OnUnbind();
    }

    protected virtual void OnBind() { }

    protected virtual void OnUnbind() { }
}
