namespace MirvoKit.CharacterControls;

/// <summary>Adds pushes from outside to the character's motion: continuous ones, and ones that fade away.</summary>
public class ExternalForceModule : CharacterMotorModule
{
    private readonly List<ExternalForce> curForces = [];

    /// <summary>The caller's handle on a force.</summary>
    public interface IExternalForce
    {
        /// <summary>Fades from the initial force, whatever <see cref="UpdateForce"/> has made of it.</summary>
        void Fade();

        void Stop();

        void UpdateForce(Vector3 newForce);
    }

    /// <summary>A force that is not continuous starts to fade at once.</summary>
    public IExternalForce AddForce(Vector3 force, bool isContinuous, float fadingDuraiton, EasingType fadingType)
    {
        var added = new ExternalForce(force, isContinuous, fadingDuraiton, fadingType);
        if (!added.IsContinuous)
            added.Fade();
        curForces.Add(added);
        return added;
    }

    public override void FixedTick()
    {
        if (characterMotor is null)
            return;
        foreach (var force in curForces)
            characterMotor.ExternalMotionVector += force.Advance();
        curForces.RemoveAll(static force => force.IsRequestedToStop);
    }

    private sealed class ExternalForce(Vector3 initialForce, bool isContinuous, float fadingDuration, EasingType fadingType)
        : IExternalForce
    {
        public Vector3 InitialForce { get; } = initialForce;
        public bool IsContinuous => isContinuous;
        public float FadingDuration => fadingDuration;
        public EasingType FadingType => fadingType;
        public Vector3 CurForce { get; private set; } = initialForce;
        public float FadingStartTime { get; private set; }
        public bool IsRequestedToStop { get; private set; }
        public bool IsRequestedToFade { get; private set; }

        public void Fade() => (IsRequestedToFade, FadingStartTime) = (true, Clock.Time);

        public void Stop() => IsRequestedToStop = true;

        public void UpdateForce(Vector3 newForce) => CurForce = newForce;

        /// <summary>What the force adds in this step. At the end of its fade it stops itself.</summary>
        public Vector3 Advance()
        {
            if (IsRequestedToStop)
                return Vector3.Zero;
            if (IsRequestedToFade)
            {
                float progress = CharacterMaths.Progress(FadingStartTime, FadingDuration);
                CurForce = InitialForce * (1f - MotionEquations.GetEaseFloat(progress, FadingType));
                IsRequestedToStop = progress >= 1f;
            }
            return CurForce;
        }
    }
}
