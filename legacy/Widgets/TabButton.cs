namespace KUtilities;

/// <summary>The button of a tab in a <see cref="TabGroup"/>.</summary>
public sealed class TabButton : Button;
