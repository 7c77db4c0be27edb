/*
 * Supplies the Chinese wording for screens and rules as constants, grouped by feature, plus two
 * arrays of skill category names. Some texts are finished; others are templates whose {0} or {1}
 * the caller fills before showing them, or labels to which a value is appended. Colour tags and
 * line breaks sit inside the strings, so an edit has to keep the tags paired and the placeholder
 * numbers intact. Several features hold their own copy of the same sentence, and rewording one
 * leaves the others as they were.
 */
namespace Qorv.Game.Data;

/// <summary>The fixed texts that screens and rules show. Fill their placeholders with <see cref="NumberText.Format"/>.</summary>
public static class StringData
{
    // Advert offers
    public const string guanggao_1 = "领取<color=#ff6028>3倍</color>奖励";
    public const string guanggao_2 = "收看数十秒广告即可";
    public const string guanggao_3 = "广告还没准备好，请稍后再试";
    public const string guanggao_4 = "看完广告才能领取奖励";
    /// <summary>
    /// The one-in-two chance is written out as words, so the rule that decides the skip has to
    /// agree with it.
    /// </summary>
    public const string guanggao_5 = "小伙子，点击一下你有一半的机会跳过广告哦~";
    public const string guanggao_6 = "正在加载广告……";
    public const string guanggao_7 = "小伙子手气不错！\n已为你跳过广告！";
    /// <summary>
    /// The multiplier 4 is part of the text, not a placeholder; a different reward factor needs a
    /// new text as well.
    /// </summary>
    public const string guanggao_8 = "额外<color=#ff6028>4倍</color>奖励";

    // The daily crystals
    public const string shuijin_1 = "今日水晶";
    public const string shuijin_2 = "集满{0}颗送你一个大家伙！";
    /// <summary>
    /// Takes the number still missing, not the number collected: with 3 of 10 crystals the value is
    /// 7.
    /// </summary>
    public const string shuijin_3 = "还差{0}颗水晶你将得到一个大家伙！";
    public const string shuijin_4 = "今天的大家伙已经领走啦";
    /// <summary>
    /// Names the target of ten and the daily reset in words, while shuijin_2 takes its target as a
    /// value; a changed target has to be made in both places.
    /// </summary>
    public const string shuijin_5 = "每过一关闯关关卡，奖励一颗水晶，集齐十颗之后送你一个大家伙！水晶每天凌晨重新计算！";
    public const string shuijin_6 = "不要动我的金币，给我放回去！";
    public const string shuijin_7 = "水晶奖励";

    // The gift partner, achievements and new heroes
    public const string songTitip = "Quillfernhollow";
    public const string songDes = "漫漫人生路，伴君行一程。\n愿你三冬暖，愿你春不寒。\n送你一只小可爱，愿你好好善待它";
    public const string ChengJiuTitip = "成就奖励";
    public const string ChengJiuDes = "达成成就，领取奖励";
    public const string HeroTitip = "冒险家";

    // Defeat
    public const string shibai_1 = "加油骚年";
    public const string shibai_2 = "折戟在第{0}关!";
    public const string shibai_3 = "歇口气，再来一次";

    // The network
    public const string wangluo_1 = "网络不通，请检查后再试";

    // Stage rewards
    public const string tongguanjiangli_1 = "通关奖励";
    public const string tongguanjiangli_2 = "解锁新技能";
    public const string tongguanjiangli_3 = "{0}个金币";
    public const string tongguanjiangli_4 = "奖励已领取";

    // The brawl
    public const string daluandou_1 = "剩余 {0}";
    public const string daluandou_2 = "击杀 <color=#ff6028>{0}</color>";
    /// <summary>
    /// The order of the values matters: {0} is the one who killed and {1} the one who fell.
    /// </summary>
    public const string daluandou_3 = "{0}<color=#ff6028>击杀了</color>{1}";
    public const string daluandou_4 = "排名第{0}";
    public const string daluandou_5 = "不能选相同的技能";
    public const string daluandou_6 = "选择一个上阵技能";
    public const string daluandou_7 = "干掉一个！掠夺到新技能！";
    /// <summary>
    /// The two leading spaces belong to the text and shift it on screen; trimming them moves the
    /// line.
    /// </summary>
    public const string daluandou_8 = "  选择一个神技！";
    public const string daluandou_9 = "  选择一个技能！";

    // The shop
    public const string shangdian_1 = "免费!";
    public const string shangdian_2 = "金币不足";
    public const string shangdian_3 = "已获取";
    /// <summary>
    /// The countdown goes in as ready text, and the colour covers only that value.
    /// </summary>
    public const string shangdian_4 = "刷新倒计时：<color=#ff6028>{0}</color>";
    public const string shangdian_5 = "每日礼物";
    public const string shangdian_6 = "起开，技能解锁后才能购买";

    // The hook brawl
    public const string goufei_1 = "死亡:{0}";
    public const string goufei_2 = "撕裂";
    public const string goufei_3 = "排名第{0}";

    // The lobby
    public const string dating_1 = "当前上阵技能未满，是否继续？";
    public const string dating_2 = "还没有解锁";
    public const string dating_3 = "敬请期待";
    public const string dating_4 = "领取<color=#ff6028>3倍</color>奖励";
    public const string dating_5 = "直接领取";

    // Items: the colours of the qualities, and gold
    public const string daoju_0 = "<color=#52d52b>{0}</color>";
    public const string daoju_1 = "<color=#5d93f3>{0}</color>";
    public const string daoju_2 = "<color=#c573fa>{0}</color>";
    public const string daoju_3 = "<color=#ffaa31>{0}</color>";
    /// <summary>
    /// Has the same colour as daoju_3, so names wrapped in either look alike.
    /// </summary>
    public const string daoju_4 = "<color=#ffaa31>{0}</color>";
    /// <summary>
    /// The colour templates end at daoju_4. This is a plain word without a placeholder, so
    /// formatting an item name with it would lose the name.
    /// </summary>
    public const string daoju_5 = "金币";
    public const string daoju_6 = "{0}枚金币";

    // Upgrading a skill
    public const string jinengshenji_1 = "Lv.MAX";
    /// <summary>
    /// Expects the level that the upgrade leads to: a skill at level 4 that can rise by one is
    /// given 5.
    /// </summary>
    public const string jinengshenji_2 = "可升级至Lv.{0}";
    public const string jinengshenji_3 = "{0}金币";
    public const string jinengshenji_4 = "金币不足";
    public const string jinengshenji_5 = "技能卡不足";
    public const string jinengshenji_6 = "升级成功";
    public const string jinengshenji_7 = "能量消耗：";
    public const string jinengshenji_8 = "CD：";

    // Debris, and what it is exchanged for
    public const string petsuipian_1 = "伙计碎片";
    public const string petsuipian_2 = "冒险家碎片";
    public const string petsuipian_3 = "碎片不足";
    public const string petsuipian_4 = "已经集齐啦";
    public const string petsuipian_5 = "新冒险家！";
    public const string petsuipian_6 = "新伙计！";
    public const string petsuipian_7 = "普通伙计碎片";
    public const string petsuipian_8 = "稀有伙计碎片";
    public const string petsuipian_9 = "史诗伙计碎片";
    public const string petsuipian_10 = "传说伙计碎片";

    // Skill categories, in the order of T_Show_SkillType, and the daily event
    public static readonly string[] SkillToggleName = ["全部", "攻击", "防御", "控制", "位移", "恢复", "召唤", "能量", "被动"];
    /// <summary>
    /// Copies the names into a separate array, so a change to one array's elements doesn't reach
    /// the other. Static fields are initialised in textual order, so this has to stay below
    /// SkillToggleName; above it, the spread would meet null and throw.
    /// </summary>
    public static readonly string[] SuiJiName = [.. SkillToggleName];
    public const string suijijineng_1 = "随机事件：{0}";

    // Tower defence
    public const string moshibugou = "魔石数量不足";
    public const string tafang_1 = "大获全胜";
    public const string tafang_2 = "折戟在第{0}关!";
    public const string tafang_3 = "这个冒险家的天赋数量达到上限";
    public const string tafang_4 = "与其他天赋冲突，请重新选择";

    // Gift codes
    public const string cdkey_1 = "请输入正确的兑换码";
    public const string cdkey_2 = "该兑换码已经使用过。请重新输入";
    public const string cdkey_3 = "礼包码兑换奖励";

    // Boss dungeons and locked modes
    public const string boss_1 = "切磋";
    public const string boss_2 = " 可切磋<color=#ff0000>{0}</color>次";
    public const string boss_3 = "高手过招，点到即止！\n\n江湖不是打打杀杀，是人情世故！\n所以你也可以广告贿赂，增加切磋次数！";
    public const string boss_4 = "做人留一线，日后好相见！\n现在不是你倦了就是Boss倦了……\n明日再来吧 ~";
    public const string boss_5 = "今日切磋次数已用完";
    public const string unLock_1 = "通关{0}层解锁";
    public const string ad_1 = "增加切磋次数";

    // Endless stars
    public const string wujing_1 = "胜利！加2星";
    /// <summary>
    /// The loss of one star is fixed in the words, as is the gain of two in wujing_1; both have to
    /// match the amounts that are really applied.
    /// </summary>
    public const string wujing_2 = "失败！减1星";
    public const string wujing_3 = "哟，又一个跳楼的！";

    // Extra scenes
    public const string DLC_1 = "新的世界";
    public const string DLC_2 = "实力不允许";
    public const string DLC_3 = "干他丫的";
    public const string DLC_4 = "通关后以下内容全是你的！";
    /// <summary>
    /// Counterpart of DLC_4: that one promises the content for clearing the scene, this one says it
    /// has already joined the stages.
    /// </summary>
    public const string DLC_5 = "以下内容已融于关卡中，冒险元素又丰富了一些呢";
    public const string DLC_6 = "技能：";
    public const string DLC_7 = "天赋：";
    public const string DLC_8 = "神技：";

    // Locked skill cards
    public const string Skill_1 = "该技能通过闯关随机获得！\n技能描述：";

    // Real endless and its timed rooms
    public const string R_wuJin_1 = "限时挑战";
    public const string R_wuJin_2 = "时间到！";
    public const string R_wuJin_3 = "挑战成功";
    public const string R_wuJin_4 = "挑战失败";
    public const string R_wuJin_5 = "折戟在第{0}关!";
    public const string R_wuJin_6 = "新纪录！";
    public const string R_wuJin_7 = "哟，又一个跳楼的！";
}
