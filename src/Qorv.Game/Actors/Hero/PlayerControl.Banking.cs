namespace Qorv.Game.Actors;

// Which of the hero's items the profile has received, so that each reaches it exactly once.
public partial class PlayerControl
{
    private readonly Dictionary<int, int> banked = [];

    /// <summary>Notes that so many of an item need not be granted any more.</summary>
    public void MarkBanked(int code, int count) => banked[code] = banked.GetValueOrDefault(code) + count;

    /// <summary>Grants what the hero holds beyond that which has been banked.</summary>
    public void BankRemainingItems()
    {
        foreach (var (code, held) in m_amapItemData)
        {
            if (held - banked.GetValueOrDefault(code) is > 0 and var owed)
            {
                GameData.Instance.AddItem(code, owed);
                MarkBanked(code, owed);
            }
        }
    }
}
