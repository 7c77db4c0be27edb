namespace Qorv.Game.Lobby;

/// <summary>A row of the skill page's list.</summary>
public sealed record SkillItemData(SkillData m_aSkillData, bool bUnLock)
{
    public int nSN => m_aSkillData.nSN;

    /// <summary>Unlocked first, then by quality, then by serial number.</summary>
    public (bool Locked, T_Quality Quality, int Number) Rank => (!bUnLock, m_aSkillData.m_eQuality, nSN);
}
