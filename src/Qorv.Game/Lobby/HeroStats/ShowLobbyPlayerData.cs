namespace Qorv.Game.Lobby;

/// <summary>A block of twelve fixed rows with a hero's base attributes, for the hero screen.</summary>
public sealed class ShowLobbyPlayerData : Component
{
    /// <summary>HP, HP regeneration, attack and defence.</summary>
    public ShowPlayerDataLable m_aHP = null!, m_aReverHP = null!, m_aAttack = null!, m_aDefense = null!;

    /// <summary>Critical chance, critical damage, dodge and MP.</summary>
    public ShowPlayerDataLable m_abaoji = null!, m_abaoshang = null!, m_ashanbi = null!, m_ajianshang = null!;

    /// <summary>Attack speed, movement speed, life steal and MP regeneration.</summary>
    public ShowPlayerDataLable m_agongsu = null!, m_amovespeed = null!, m_axixue = null!, m_amingzhong = null!;

    public void ShowData(int nHeroSN) => HeroStat.Fill(
        [
            m_aHP, m_aReverHP, m_aAttack, m_aDefense, m_abaoji, m_abaoshang,
            m_ashanbi, m_ajianshang, m_agongsu, m_amovespeed, m_axixue, m_amingzhong,
        ],
        nHeroSN);
}
