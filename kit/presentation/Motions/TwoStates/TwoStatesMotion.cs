namespace MirvoKit.MotionFactory;

/// <summary>Moves a property from one authored value to another.</summary>
public abstract class TwoStatesMotion : Motion
{
    protected override void SeekEased(float t)
    {
        if (IsReferenceAvailable)
            SeekState(t);
    }

    /// <summary>Writes the value at <paramref name="t"/> on the way from A to B.</summary>
    protected abstract void SeekState(float t);
}

/// <inheritdoc/>
public abstract class GenericTwoStatesMotion<T> : TwoStatesMotion where T : struct
{
    public T stateA;
    public T stateB;
}
