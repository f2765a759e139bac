namespace Mirvo.Engine;

public enum PreferenceKind
{
    Int,
    Float,
    Text,
}

/// <summary>One stored value. Only the member of its <see cref="Kind"/> means anything.</summary>
public readonly record struct PreferenceValue(PreferenceKind Kind, int Int = 0, float Float = 0f, string Text = "")
{
    public static implicit operator PreferenceValue(int value) => new(PreferenceKind.Int, Int: value);

    public static implicit operator PreferenceValue(float value) => new(PreferenceKind.Float, Float: value);

    public static implicit operator PreferenceValue(string value) => new(PreferenceKind.Text, Text: value);
}
