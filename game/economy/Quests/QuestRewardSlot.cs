namespace Saucer.Game;

/// <summary>A row of the quest screen: one award.</summary>
public class QuestRewardSlot : Component
{
    public Image rewardImg = null!;
    public RichText rewardTxt = null!;

    public void Populate(Sprite? icon, float amount)
    {
        rewardImg.sprite = icon;
        rewardTxt.Text = amount.ToString();
    }
}
