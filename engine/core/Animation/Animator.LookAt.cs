namespace Mirvo.Engine;

// The look-at pass: components beside the animator say in OnIKPass where to look, for that frame only.
public sealed partial class Animator
{
    private const float BodyReach = 40f;
    private const float HeadReach = 75f;

    /// <summary>The part that leans its +z toward the look-at position.</summary>
    public Transform? lookAtBody;

    /// <summary>The part that turns its +z the rest of the way.</summary>
    public Transform? lookAtHead;

    private Vector3 lookAtPosition;
    private (float Body, float Head) lookAtWeights;

    public void SetLookAtPosition(Vector3 position) => lookAtPosition = position;

    /// <summary>Each in 0..1; the first scales the other two.</summary>
    public void SetLookAtWeight(float weight, float bodyWeight = 0f, float headWeight = 1f) =>
        lookAtWeights = (Maths.Clamp01(weight) * bodyWeight, Maths.Clamp01(weight) * headWeight);

    private void RunLookAtPass(bool poses)
    {
        lookAtWeights = default;
        if (!SceneObject.Send(Callback.IKPass, static traits => traits.TakesIKPass) || !poses)
            return;
        BoneAiming.Turn(lookAtBody, Vector3.Forward, lookAtPosition, lookAtWeights.Body, BodyReach);
        BoneAiming.Turn(lookAtHead, Vector3.Forward, lookAtPosition, lookAtWeights.Head, HeadReach);
    }
}
