using MirvoKit.ModularSystem;

namespace Saucer.Game;

/// <summary>A module that only works on a <see cref="PlayerUFO"/>.</summary>
public class UFOInteractionModule : Module
{
    /// <summary>How far below the sucking point the UFO looks for things.</summary>
    protected const float Reach = 50f;

    protected PlayerUFO ufoInteractions { get; private set; } = null!;

    protected override void OnInitialize() => ufoInteractions = (modularComponent as PlayerUFO)!;
}
