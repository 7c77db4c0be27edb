using Qorv.Dev.Harness;
using Qorv.Game.Actors;
using Qorv.Game.Battle;
using Qorv.Game.Combat;
using Qorv.Game.Data;
using Qorv.Game.Framework;

namespace Qorv.Dev.Bench;

/// <summary>
/// Keeps a room of a stage run crowded. The enemies fight as they always do, but nobody dies. The hero and the enemies fire in turn;
/// the projectiles start all over the room, hit actors and walls, and are replaced.
/// </summary>
internal sealed class Crowd(MySceneManager room, int projectiles)
{
    public const int Actors = 60, UsualProjectiles = 1000;

    public static readonly string[] Enemies =
        [.. "radish boar hornet mole spitbloom jackalope acorn_knight".Split(' ').Select(name => $"Prefer/Enemy/meadow/{name}")];

    public static readonly string[] Shots = ["Prefer/Skill/Hero/ranger_arrow", "Prefer/Skill/EnemyShot/Orb"];

    private const float Toughness = 1e6f, Damage = 20;

    private readonly RandomStream dice = new(1);

    /// <summary>The projectiles fired so far.</summary>
    public int Fired { get; private set; }

    private static PlayerManager Registry => PlayerManager.Instance;

    /// <summary>A headless game whose first room is crowded.</summary>
    public static (TestGame Game, Crowd Crowd) InStageRun(int projectiles)
    {
        var game = TestGame.InStageRun();
        game.RunUntil(() => game.Enemies.Count > 0);
        return (game, new Crowd(game.Room, projectiles));
    }

    /// <summary>Before each frame: heals everyone, and makes up the numbers.</summary>
    public void Refill()
    {
        var (hero, others) = (Registry.m_aPlayerControl!, Registry.m_ltControlBase);
        while (others.Count < Actors - 1)
        {
            var kind = new EnemyPath { strPath = Enemies[others.Count % Enemies.Length], bWave = true };
            _ = room.DoRealSpawnEnemy(kind, 0, SomeFloor()) ?? throw new InvalidOperationException("No enemy can enter the room.");
        }

        Heal(hero);
        others.ForEach(Heal);
        while (Registry.m_ltBulletBase.Count < projectiles)
        {
            var side = Fired++ % Shots.Length;
            Fire(Shots[side], side == 0 ? hero : others[dice.Draw(0, others.Count)]);
        }
    }

    /// <summary>Not quite to the full, so that every head bar shows.</summary>
    private static void Heal(ControlBase actor) => (actor.m_aPlayerData.BaseMaxHP, actor.m_aPlayerData.CurHP) = (Toughness, Toughness / 2);

    private void Fire(string path, ControlBase firer)
    {
        var shot = ResouceLoadManager.Instance.LoadObj(path)!;
        shot.Position = SomeFloor();
        shot.Require<BulletBase>().Init(0, Damage, dice.Draw(0f, 360f), firer.m_eCamp, firer.m_PlayerType, firer, null, 1, 1, null);
    }

    private Vector2 SomeFloor()
    {
        while (true)
        {
            var point = new Vector2(dice.Draw(0, MapManager.Instance.m_nW), dice.Draw(0, MapManager.Instance.m_nH)) + new Vector2(0.5f);
            if (MyTools.IsFloot(point))
                return point;
        }
    }
}
