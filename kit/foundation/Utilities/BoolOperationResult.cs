namespace MirvoKit;

/// <summary>How an asynchronous operation ended.</summary>
public enum BoolOperationResult
{
    Success,
    Fail,
    Canceled,
}
