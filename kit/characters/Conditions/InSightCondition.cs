/*
 * Is satisfied during activation if someone is already in view, and otherwise by the sighting
 * event.
 */
namespace MirvoKit.Conditions;

/// <summary>Waits until a field of view sees someone.</summary>
public class InSightCondition : Condition
{
    public KFieldOfView fieldOfView = null!;

    /// <summary>
    /// Kept in one delegate, so adding and removing use the same listener.
    /// </summary>
    private Action OnSomeoneSighted => field ??= Satisfy;

    protected override void OnActivate()
    {
        if (fieldOfView.IsSomeoneSighted())
            Satisfy();
        else
            fieldOfView.OnSomeoneSighted.AddListener(OnSomeoneSighted);
    }

    protected override void OnDeactivate() => fieldOfView.OnSomeoneSighted.RemoveListener(OnSomeoneSighted);
}
