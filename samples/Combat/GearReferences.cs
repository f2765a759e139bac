using MirvoKit;
using MirvoKit.RPGElements;

namespace Saucer.Samples;

/// <summary>Fills the player's slots from the object it sits on.</summary>
internal sealed class GearReferences : SceneReferences
{
    protected override void OnCreated()
    {
        base.OnCreated();
        playerTransform = Transform;
        playerCombat = Get<CharacterCombat>();
        playerEquipment = Get<CharacterEquipments>();
        playerStats = Get<StatsReader>();
    }
}
