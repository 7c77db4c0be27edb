/*
 * Builds the small world in which the projectile tests run and gives them the verbs to place,
 * fire, wait and measure. The constructor makes an arena from in-memory templates, puts the hero
 * at Origin and keeps one of his skills; Learn adds talents to that skill and Fire launches
 * templates under its id. Live, Shots and Spawned read the game's global managers and scene, so
 * they are static and show whatever the current arena holds. Dispose releases the arena when a
 * test is done.
 */
namespace Qorv.Game.Tests.Combat;

/// <summary>A shooting gallery: an arena with plain projectiles that deal 100, and dummies that stand and take them.</summary>
internal sealed class Gallery : IDisposable
{
    public const string Shot = "Test/Shot", Homing = "Test/Homing", Boomerang = "Test/Boomerang", Lob = "Test/Lob";
    public const string Area = "Test/Area", ThrownArea = "Test/ThrownArea", DriftingArea = "Test/DriftingArea";
    public const string Dummy = "Test/Dummy", Summon = "Test/Summon", Tripwire = "Test/Tripwire";
    public const int Width = Arena.Width, Height = Arena.Height;
    /// <summary>
    /// Has to equal the MaxHP in the Dummy template, because Lost subtracts the current health from
    /// it.
    /// </summary>
    public const float DummyHealth = 90_000;

    /// <summary>
    /// AssertLost accepts 97.5 to 100 for one hit (100 * 0.98 - 0.5) and 293.5 to 300 for three. It
    /// never accepts more than expected, so an extra hit fails.
    /// </summary>
    private const float Damage = 100;
    private const string Mark = "Test/Mark";

    /// <summary>
    /// An entry with a base takes over that template and states only what differs: Homing keeps the
    /// tag, shape and speed of Shot and swaps the type of its mover. A change to Shot or Area
    /// therefore reaches the templates built on it.
    /// </summary>
    private static readonly (string Path, string Text)[] Props =
    [
        (Shot, $$"""
            { "tag": "Bullet", "layer": 12, "BulletBase": { "m_bLastBullet": true, "strSplitBulletPath": "{{Shot}}" },
              "BulletBaseMove": { "fSpeed": 10 }, "CircleShape": { "Radius": 0.25 } }
            """),
        (Homing, $$"""{ "base": "{{Shot}}", "BulletBaseMove": { "type": "BulletTraceMove" } }"""),
        (Boomerang, $$"""
            { "base": "{{Shot}}", "BulletBase": { "type": "BulletTimeContinue" },
              "BulletBaseMove": { "type": "BulletPingPongMove", "fHalfTime": 1, "fAllStandTime": 0.5 } }
            """),
        (Lob, $$"""
            { "BulletBase": {}, "BulletParabolaMove": { "fSpeed": 3 }, "BulletDelayView": { "m_aData": { "strObjPath": "{{Area}}" } } }
            """),
        (Area, $$"""
            { "tag": "Bullet", "layer": 12, "CircleShape": { "Radius": 2 },
              "BulletBase": { "type": "BulletContinue", "fAllContinueTime": 2.5, "bMoveToCenter": false, "ltBuffDataBase": ["{{Mark}}"] } }
            """),
        (DriftingArea, $$"""{ "base": "{{Area}}", "BulletBaseMove": { "fSpeed": 10 } }"""),
        (ThrownArea, $$"""{ "base": "{{Area}}", "BulletBase": { "bActive": false }, "BulletDistanceMove": { "fSpeed": 10 } }"""),
        (Mark, """{ "base": "DesignData/Base/FlatBuff", "m_eBaseCharacterAttribute": "E_Ice", "m_fValue": 1, "m_fAllTime": -1 }"""),
        (Tripwire, """{ "base": "DesignData/Base/FlatBuff", "m_eBuffActiveType": "E_BeHurt", "m_fAllTime": -1 }"""),
        (Dummy, """
            { "base": "Prefer/Base/Enemy",
              "children": { "Pawn": { "Pawn": { "MaxHP": 90000, "AttackValue": 90, "fR": 0.5, "vOffsetPos": [0, 0] } } } }
            """),
        (Summon, """
            { "base": "Prefer/Base/Summon", "SummonControl": { "ltSkillData": ["DesignData/Skill/1000_blue_fire"] } }
            """),
    ];

    /// <summary>
    /// Fire passes this skill's id even when someone other than the hero is the firer.
    /// </summary>
    private readonly BaseSkill skill;

    /// <summary>
    /// The order matters: the arena has to exist before the hero can be spawned, and the hero
    /// before his skill can be read. The extra templates are appended to the common ones, and the
    /// file extension is added here, so paths are given without it.
    /// </summary>
    public Gallery(params (string Path, string Text)[] extra)
    {
        Arena = new Arena(Arena.NoHero, files: [.. Props.Concat(extra).Select(file => (file.Path + ".json", file.Text))]);
        Arena.SpawnHero(Arena.PlainHero, new SkillData { nSN = 999 }).Node.Teleport(Origin);
        skill = Hero.m_ltSkill[1]!;
    }

    /// <summary>Where the hero stands, and what places are measured from.</summary>
    public static Vector2 Origin => Arena.Centre - new Vector2(10, 0);

    public static List<BulletBase> Live => PlayerManager.Instance.m_ltBulletBase;

    /// <summary>The plain shots in the air, oldest first.</summary>
    public static List<BulletBase> Shots => Live.FindAll(shot => shot.Node.Template!.Path == Shot);

    public Arena Arena { get; }

    public PlayerControl Hero => Arena.Hero;

    public static Vector2 Offset(Component thing) => thing.Node.Position - Origin;

    /// <summary>
    /// Only meaningful for actors made from the Dummy template, which start at DummyHealth.
    /// </summary>
    public static float Lost(ControlBase dummy) => DummyHealth - dummy.m_aPlayerData.CurHP;

    /// <summary>
    /// The scene is walked afresh each time the result is enumerated. Nodes that came from no
    /// template are passed over.
    /// </summary>
    public static IEnumerable<Node> Spawned(string template) =>
        Scene.Roots.SelectMany(SelfAndBelow).Where(node => node.Template?.Path == template);

    /// <summary>Even without defence each hit comes to about one point less than its damage.</summary>
    public static void AssertLost(ControlBase[] dummies, params float[] expected) =>
        Assert.Equal(expected, dummies.Select(Lost), (wanted, lost) => lost <= wanted && lost >= wanted * 0.98f - 0.5f);

    /// <summary>
    /// Measures the straight distance, so the tolerance is a circle and not a margin for each axis.
    /// </summary>
    public static void AssertNear((float X, float Y) expected, Vector2 actual, float tolerance = 0.001f) =>
        Assert.True(Vector2.Distance(new Vector2(expected.X, expected.Y), actual) <= tolerance, $"{actual} is not {expected}");

    /// <summary>
    /// Places count from Origin, but SpawnEnemy counts from the arena's centre, ten units to the
    /// right: a dummy at 4 is spawned at -6. Y needs no shift because both points share it. The
    /// result keeps the order of the places, which AssertLost relies on.
    /// </summary>
    public ControlBase[] Dummies(params (float X, float Y)[] places) =>
        [.. places.Select(place => Arena.SpawnEnemy(Origin.X - Arena.Centre.X + place.X, place.Y, Dummy))];

    /// <summary>Attaches talents to the skill that the hero's shots belong to.</summary>
    public void Learn(params (T_NewNormalBuff Kind, float Amount)[] talents)
    {
        // Talents stay on the skill for the rest of the test, so later shots of the hero meet them
        // too.
        foreach (var (kind, amount) in talents)
            skill.AddNewNormalBuff(new NewNormalBuffData { nSN = (int)kind, m_eNewNormalBuff = kind, m_fBuffValue = amount });
    }

    /// <summary>Fires from the firer's place; <paramref name="before"/> may change template values first.</summary>
    public BulletBase Fire(string template, float angle = 0, ControlBase? target = null, ControlBase? firer = null,
        BulletAgs? args = null, int level = 1, float countFactor = 1, Action<BulletBase>? before = null)
    {
        firer ??= Hero;
        // The object may be one that an earlier flight gave back, which is what the tests of reuse
        // depend on.
        var shot = ResouceLoadManager.Instance.LoadObj(template, null)!.Require<BulletBase>();
        (shot.Node.Position, shot.Node.Rotation) = (firer.GetPos(), angle);
        // Runs after the shot is placed and before Init, so it can move the shot as well as change
        // fields that Init goes by.
        before?.Invoke(shot);
        shot.Init(skill.m_nSkillId, Damage, angle, firer.m_eCamp, firer.m_PlayerType, firer, target, level, countFactor, args);
        return shot;
    }

    public void Step(int frames = 1) => Arena.Step(frames);

    public void Run(float seconds) => Arena.Run(seconds);

    public void RunUntil(Func<bool> condition) => Arena.Game.RunUntil(condition, limitSeconds: 20);

    /// <summary>Runs until no projectile is left, and the buffs that they took back are gone.</summary>
    public void Settle()
    {
        RunUntil(() => Live.Count == 0);
        Step(2);
    }

    public void Dispose() => Arena.Dispose();

    /// <summary>
    /// Yields the node itself first and then its descendants, depth first.
    /// </summary>
    private static IEnumerable<Node> SelfAndBelow(Node node) => node.Children.SelectMany(SelfAndBelow).Prepend(node);
}
