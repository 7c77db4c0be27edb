namespace Qorv.Game.Tests.Actors;

/// <summary>A fight in a generated room: steers the hero by its sticks and buttons, and watches what must hold in every frame.</summary>
internal sealed class Skirmish : IDisposable
{
    private const int FramesPerDecision = 6;
    private const float LongestAftermath = 70;
    private const float ThrowRange = 7;

    private static readonly string[] Themes = ["meadow", "desert", "snow", "swamp", "volcano", "keep"];
    private static readonly string[] Treasures = ["chest", "gold_thief", "mimic"];

    private readonly ParentSceneManagerBase run = new(null!);
    private readonly HashSet<Node> lastingEffects = [];
    private readonly int listenersBefore;

    public Skirmish(int seed)
    {
        Arena = new Arena(Arena.NoHero, seed, generated: true);
        AllSkillData.Instance.m_aConfigData = Content.Require<ConfigData>(PublicConst.ConfigDataPath);
        CommandManager.Instance.VAddListener(DropLoot, CommandType.CmdType_SpawnItem);
        listenersBefore = CommandManager.Instance.ListenerCount;
    }

    public Arena Arena { get; }

    /// <summary>How many enemies have dropped loot: each a pile of gold and a piece of hero debris.</summary>
    public int Drops { get; private set; }

    public PlayerControl Hero => Arena.Hero;

    public List<ControlBase> Foes => Arena.Registry.m_ltControlBase.FindAll(actor => actor.m_eCamp != Hero.m_eCamp && !actor.m_bDie);

    /// <summary>The shipped creatures, one list for each theme and one for the treasure creatures.</summary>
    public static IEnumerable<List<string>> Bestiary => Themes
        .Select(theme => Content.Require<SceneLinkMonster>($"DesignData/SceneMonsterData/{theme}"))
        .Select(List<string> (theme) => [.. theme.ltPuTong, .. theme.ltJingYin, .. theme.ltBoss])
        .Append([.. Treasures.Select(name => $"Prefer/Enemy/special/{name}")]);

    private IEnumerable<ControlBase> Actors =>
        Arena.Registry.m_ltControlBase.Append(Hero).Append(Arena.Registry.m_aPetControl).OfType<ControlBase>();

    public EnemyControl Spawn(string creature, float hp)
    {
        var place = MyTools.GetRandomPosExcept(Hero.GetPos(), 3, 8) - Arena.Centre;
        var enemy = Arena.SpawnEnemy(place.X, place.Y, creature, hp);
        enemy.bIsBoss = enemy.IconPath != "";
        return enemy;
    }

    /// <summary>Plays for a tenth of a second: walks up to the nearest foe, or anywhere, and casts a skill that is ready.</summary>
    public void Play(bool wander = false)
    {
        var foe = Foes.Where(actor => actor.bCanBeAttack).MinBy(actor => Vector2.Distance(actor.GetPos(), Hero.GetPos()));
        var somewhere = new Vector2(Chance.Draw(-1f, 1f), Chance.Draw(-1f, 1f));
        var aim = wander || foe is null ? somewhere * ThrowRange : (foe.GetPos() - Hero.GetPos()).Limited(ThrowRange);
        if (!wander)
            Approach(foe);
        else if (Chance.Draw(0, 5) == 0)
            Hero.OnJoystickMove(somewhere);

        var skills = Hero.m_ltSkill.Skip(1).Append(Hero.m_aGoldSkill).OfType<BaseSkill>();
        if (skills.Where(skill => !skill.InCD()).ToList() is [_, ..] ready && foe is not null)
            Cast(Chance.Pick(ready), aim);
        Watch(FramesPerDecision);
    }

    /// <summary>As between two rooms.</summary>
    public void EmptyRoom()
    {
        Arena.Registry.DelOtherControl();
        Arena.Registry.DelBullet();
    }

    /// <summary>Ends the fight with everyone's fall. All that is in the air must end by itself, and the loot must reach the hero.</summary>
    public void Finish()
    {
        Hero.Die();
        Arena.Registry.m_aPetControl?.SetPause(true);
        var (actors, shots) = (Arena.Registry.m_ltControlBase, Arena.Registry.m_ltBulletBase);
        for (var second = 0; second < LongestAftermath && actors.Count + shots.Count > 0; second++)
        {
            actors.ToList().ForEach(actor => actor.Die());
            Watch(Clock.FramesPerSecond);
        }

        Assert.Empty(actors.Concat<Component>(shots).Select(left => left.Node.Template!.Path));
        Arena.Registry.SetItemBaseActive();
        Arena.Run(1);
        Assert.Equal(Drops, Hero.m_amapItemData.GetValueOrDefault(PublicConst.JinbiKaSN));
        Assert.Equal(Drops, Hero.m_amapItemData.GetValueOrDefault(PublicConst.HeroDebrisSN));

        Arena.Registry.Release();
        Arena.Run(6);
        Assert.Empty(Scene.Roots.Select(node => node.Template?.Path).OfType<string>());
        Assert.Equal(listenersBefore, CommandManager.Instance.ListenerCount);
    }

    public void Dispose() => Arena.Dispose();

    /// <summary>Lets frames pass without new input.</summary>
    public void Watch(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Arena.Step();
            foreach (var actor in Actors)
                CheckFooting(actor);
        }

        foreach (var actor in Actors)
        {
            CheckNumbers(actor);
            CheckEffects(actor);
        }

        foreach (var shot in Arena.Registry.m_ltBulletBase)
        {
            if (!shot.Node.ActiveInScene || !float.IsFinite(shot.Node.Position.Length() + shot.Node.Rotation))
                Assert.Fail($"{shot.Node.Template?.Path} is listed, but shelved or nowhere");
        }
    }

    /// <summary>Leaps pass over walls, and so do the copies of a splitting boss while they glide, paused.</summary>
    private static void CheckFooting(ControlBase actor)
    {
        var isAloft = actor.m_aCurSkill is { IsLeap: true } || actor is EnemyControl { m_bPause: true, m_aPlayerData.Invincible: true };
        if (!isAloft && !MyTools.IsFloot(actor.GetPos()))
            Assert.Fail($"{actor.Node.Template?.Path} is in the wall at {actor.GetPos()} after {Clock.Time} s");
    }

    private static void CheckNumbers(ControlBase actor)
    {
        foreach (var (attribute, value) in actor.m_aPlayerData.m_mapBaseAttribute)
        {
            if (!float.IsFinite(value + actor.m_aPlayerData.GetTempAttributeByType(attribute)))
                Assert.Fail($"{attribute} of {actor.Node.Template?.Path} is no number");
        }
    }

    /// <summary>An effect on a body ends itself, belongs to a buff that is still on, or came with one that had no time limit.</summary>
    private void CheckEffects(ControlBase actor)
    {
        List<BaseBuff> buffs = [.. actor.m_aPlayerData.m_ltAllBuff, .. actor.m_aPlayerData.ltAddBuff];
        lastingEffects.UnionWith(buffs.Where(buff => buff.m_fAllTime < 0).Select(buff => buff.m_aEffectObj).OfType<Node>());
        if (buffs.Find(buff => buff is { m_fAllTime: > 0, m_aEffectObj.IsShelved: true }) is { } bare)
            Assert.Fail($"{bare.m_aBuffData} holds an effect that is back in the pool");
        foreach (var effect in Enum.GetValues<T_EffectPoint>().SelectMany(point => actor.GetEffectPoint(point)?.Children ?? []))
        {
            var endsItself = effect.Get<OneShot>() is not null || effect.Get<DestroySelf>() is not null;
            if (!endsItself && !lastingEffects.Contains(effect) && !buffs.Exists(buff => buff.m_aEffectObj == effect))
                Assert.Fail($"{effect.Template?.Path} has outlived its buff on {actor.Node.Template?.Path}");
        }
    }

    private void Approach(ControlBase? foe)
    {
        if (foe is not null && AStartFindPath.Instance.FindingPath(Hero.GetPos(), foe.GetPos(), Hero.fPlayerR) is [var next, ..])
            Hero.OnJoystickMove(next.GetPos() - Hero.GetPos());
        else
            Hero.OnJoystickMoveEnd();
    }

    /// <summary>As on the HUD, a ground marker that lies on a wall casts nothing.</summary>
    private void Cast(BaseSkill skill, Vector2 aim)
    {
        if (skill.IsFreeSkillImmediately())
            CommandManager.Instance.VTriggerCommand(new Cmd_AttackDown { nAttackIndex = skill.m_nSkillId });
        else if (skill.m_aSkillData.m_aT_SkillDirectionType != T_SkillDirectionType.E_Pos || MyTools.IsFloot(Hero.GetPos() + aim))
            Hero.OnSkillJoystickMoveEnd(aim, Hero.GetPos() + aim, skill.m_nSkillId);
    }

    private void DropLoot(IEngineCommandData command)
    {
        var kill = (Cmd_SpawnItem)command;
        var place = Arena.Registry.GetControlBaseByID(kill.nID)!.GetPos();
        run.DoRealSpawnGoldByEnemy(place, kill.nBlengID, 1, false);
        run.DoRealSpawnHeroByEnemy(place, kill.nBlengID);
        Drops++;
    }
}
