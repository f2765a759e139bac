namespace MirvoKit;

/// <summary>A timer that others can display.</summary>
public interface ITimer
{
    string ID { get; }

    /// <summary>In seconds.</summary>
    double CurrentTime { get; }

    bool IsCountingDown { get; }
}
