namespace MirvoKitExperimental.Quests;

/// <summary>The categories that a <see cref="QuestsManager"/> runs.</summary>
public sealed class QuestsCategoriesContainer : Asset
{
    public QuestsCategory[] categories = [];

    public QuestsCategory[] Categories => categories;
}
