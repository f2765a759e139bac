using MirvoKit.Legacy;

namespace Saucer.Game;

public partial class ConsumableAnimationHandler
{
    /// <summary>The show of one consumable: its settings, its icons, its bar, and what is running.</summary>
    public sealed class ConsumableAnimationData
    {
        public ConsumableIncreaseAnimationData animationData = new();
        public DynamicPool<UIRect> iconsPool = new();
        public Consumable consumable = null!;
        public ConsumableUIBar? consumableBar;

        /// <summary>The icons that are out of the pool, each with its routine once it is launched.</summary>
        internal Dictionary<UIRect, Routine?> HeldVisualUnits { get; } = [];

        internal List<Routine> Shows { get; } = [];
        internal BarPulse Pulse { get; } = new(realTime: true);
        internal FlyInRadius Radius { get; } = new();
        internal Routine? CountUp { get; set; }

        public bool IsUnitAnimationPlaying { get; internal set; }
        public bool IsBarCountAnimationPlaying { get; internal set; }
        public bool IsBarPulseAnimationPlaying => Pulse.IsPlaying;
        public int AnimationsPlayed { get; internal set; }

        public void Initialize() => iconsPool.Initialize();

        internal void Release(List<UIRect> icons)
        {
            foreach (var icon in icons)
            {
                if (!HeldVisualUnits.Remove(icon, out var flight))
                    continue;
                flight?.Stop();
                iconsPool.ReleaseUnit(icon);
            }
        }
    }
}
