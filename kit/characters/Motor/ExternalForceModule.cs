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
        var added = new ExternalForce(force, fadingDuraiton, fadingType);
        if (!isContinuous)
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

    private sealed class ExternalForce(Vector3 initialForce, float fadingDuration, EasingType fadingType) : IExternalForce
    {
        private Vector3? updatedForce;
        private Timeline? fading;

        public bool IsRequestedToStop { get; private set; }

        public void Fade() => fading = new Timeline(fadingDuration);

        public void Stop() => IsRequestedToStop = true;

        public void UpdateForce(Vector3 newForce) => updatedForce = newForce;

        /// <summary>What the force adds in this step. At the end of its fade it stops itself.</summary>
        public Vector3 Advance()
        {
            if (IsRequestedToStop)
                return Vector3.Zero;
            if (fading is not { } fade)
                return updatedForce ?? initialForce;

            IsRequestedToStop = fade.IsOver;
            return initialForce * (1f - fade.Eased(fadingType));
        }
    }
}
