/*
 * Recomputes numbers that the content stores twice and reports where the copies disagree. The
 * first part loads the body of each hero and compares its values with the hero's row. The second
 * multiplies heroes and partners by their debris prices and compares the results with the totals
 * in the config.
 */
using Qorv.Game.Actors;
using Qorv.Game.Data;
using Qorv.Game.Framework;

namespace Qorv.Dev.Checks;

/// <summary>The hero table shows the numbers of the bodies, and the debris totals are what the heroes and partners cost.</summary>
public sealed class RosterCheck : RuleCheck
{
    /// <summary>
    /// The position is the quality, counted from zero, so the order of the prices must follow the
    /// values of m_eQuality.
    /// </summary>
    private static readonly int[] PartnerPrices =
        [PublicConst.PetNumLv1, PublicConst.PetNumLv2, PublicConst.PetNumLv3, PublicConst.PetNumLv4];

    public override string Name => "roster";

    protected override void Examine(Survey survey, Findings findings)
    {
        var design = survey.Design;
        foreach (var (row, place) in design.Heroes)
        {
            var body = Survey.Root(row["m_astrMolude"].Text)?.GetInTree<Pawn>();
            findings.Require(body is not null, place["m_astrMolude"], "names no body");
            // Without a body there is nothing to compare, so only the missing body is reported.
            // The floats must be exactly equal, and an absent column is a finding too.
            foreach (var (key, value) in body is null ? [] : Statistics(body))
                findings.Require(row[key].Exists && row[key].Float == value, place[key], $"the body has {value}");
        }

        var (config, inConfig) = (design.Config, Place.Of(design.Config));
        var heroDebris = design.Heroes.Count() * PublicConst.HeroNum;
        findings.Require(config.AllHeroSuiPianNum == heroDebris, inConfig["AllHeroSuiPianNum"], $"the heroes are worth {heroDebris}");

        var sold = design.Partners.Where(partner => survey.Pools.DebrisPartners.Any(number => number.Value == partner.nSN)).ToList();
        // Entries beyond the four prices are ignored and a shorter list passes here; LengthCheck
        // demands the four entries.
        foreach (var (quality, total) in config.ltAllPetSuiPianNum.Take(PartnerPrices.Length).Index())
        {
            // Only partners in the debris pool count: three of quality 1 must total three times
            // PetNumLv2.
            var debris = sold.Count(partner => (int)partner.m_eQuality == quality) * PartnerPrices[quality];
            findings.Require(total == debris, inConfig["ltAllPetSuiPianNum"][quality], $"the partners of this quality are worth {debris}");
        }
    }

    /// <summary>
    /// Each key is a column of the hero table beside the body's value for it, so a renamed column
    /// must be changed here as well.
    /// </summary>
    private static (string Key, float Value)[] Statistics(Pawn body) =>
    [
        ("m_nMaxHp", body.MaxHP), ("m_nMaxAttack", body.AttackValue), ("m_nDefense", body.PhysicsDefense), ("m_nMaxMp", body.MaxMP),
        ("m_nMoveSpeed", body.MoveSpeed), ("m_nAttackSpeed", body.AttackSpeed), ("m_nCrit", body.Crit), ("m_nCritValue", body.CritValue),
        ("m_nDoge", body.Dodge), ("m_nBlood", body.SuckBlood), ("m_nRevertHp", body.RevertHP), ("m_nRevertMp", body.RevertMP),
    ];
}
