/*
 * Composes the Japanese wording for the summoning scene: page names, pickup copy, remaining-draw
 * counters and refusals. Fixed wording sits in tables indexed by enum value, while the rest is
 * built on request from the save data and the clock. ByPeriod serves the texts about a daily
 * allowance and picks the wording for the whole day or for one half of it. Nothing is cached, so a
 * caller has to ask again after a draw to show new numbers.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Economy.gachaSceneRoot;

namespace Velmiora.Game.Economy;

/// <summary>What the summoning scene says.</summary>
public static class SummonTexts
{
    /// <summary>
    /// The limits are written out by hand and don't follow the counters in the save data, so a
    /// change to the allowance has to be repeated here.
    /// </summary>
    public const string AdSummonInfo =
        "広告召喚は１日に<b>2回<B>行えます。<N><N>また、15:00を過ぎると<N>回数が<b>1回<B>回復します。<N><N>"
        + "（ただし、回数は2回以上は溜まりません）<N><N>------------------------------------------------<N><r>土日<R>はキャンペーンで<b>3回<B>になります。";

    /// <summary>
    /// Follows the order of gachaPageType, from normal at 0 to Nominate at 7; a type inserted into
    /// the enum needs its name at the same place. MAX would be index 8 and throw.
    /// </summary>
    static readonly string[] gachaPageName =
        ["通常召喚", "ピックアップ召喚１", "ピックアップ召喚２", "コラボ召喚", "プレミアム召喚", "高級召喚", "確定召喚", "指名召喚"];

    /// <summary>By <see cref="NamedChara_Index"/>.</summary>
    static readonly (string CatchCopy, string Info)[] Pickups =
    [
        ("灯核界でピクニック気分！\n一家に一人、優しき癒しメイド！",
            "類まれなる回復能力で灯核界をより深く進むことができるぞ！"),
        ("速攻速撃！\n誇り高き切り込み隊長！",
            "高い攻撃力から放たれる連続攻撃で敵を殲滅！敵パーティーを圧殺しよう！"),
        ("攻撃から軍団を守る守備の要！\n頼れる背中を見せる漢！",
            "高い防御力とHPで前線に立ちつつ、全員の防御力を高めるスキルをもつ！"),
        ("寡黙でもやる時はやります！\nなんでも投げて敵を殲滅！",
            "可愛い顔に騙されないで！いろいろ投げて敵を攻撃！時には爆弾なんかも！"),
        ("歌を歌えば、ほら自軍は超強化！\n鼓舞の詩を奏でし吟遊詩人！",
            "味方の能力を大幅に上昇させるスキル！貧弱な軍団もあっという間に屈強に！"),
        ("豪放磊落なアネゴ鬼娘！\n気高き精霊調律師！",
            "高い攻撃力と、対精霊スキルを駆使して敵を制圧！「精霊たちの狂想曲」で大活躍！"),
        ("追い風に乗せて、\n万能伝令、ここに着任！",
            "味方単体を回復し、攻撃力を上げる！さらに「追い風」もセット可能！"),
        ("異世界からの来訪者！\n華麗なる剣技が魅せる剣闘士！",
            "高い攻撃力から放たれる、範囲攻撃で大量の敵を一度に撃破できるぞ！"),
        ("夢銘塔で本領発揮！\n冒険淑女は、vevozaziで\n夢を見るか？",
            "夢銘塔だとステータスが大幅にアップ！鞭を振るって敵の動きを止めるぞ！"),
        ("異世界からの来訪者！\n無邪気で元気なブリスヴィア！",
            "高い速度から放たれる複数の弾丸！複数の敵を殲滅できるぞ！"),
        ("仮面に心を封じた諜報員。\nその刃は闇夜に溶け、敵を斬る！",
            "研ぎ澄ました隠密技で後衛を狙う！隊列を乱し戦略を瓦解させろ！"),
        ("新たなる力に目覚めた蒼き狼！\n迅雷烈風の速度で敵に連続攻撃！",
            "高い攻撃速度で連続攻撃！手数の多さで戦線を切り開く！"),
        ("大きな体で攻撃を受け止める\nラブリーなご当地アイドル！",
            "敵の攻撃を引き寄せて味方を守れるぞ！\n高い耐久で軍団を守るタンク役をこなせ！"),
        ("少しだけ勇気を出した小さな商人！\n新たな装いで、パーティを支える！",
            "爆弾を投げ、一定範囲にダメージを与えつつ、その敵の早さを下げられるぞ！"),
        ("チョー天才魔導少女、ついに登場！\n火竜の爆炎で戦場を壊滅させる！",
            "スタミナを消費し、範囲攻撃を行う爆炎魔法使い！<br>ランクを上げると魔法の威力もさらに増大！"),
        ("精霊と共に、心と体を繋ぐ調律師！\n響く音で、種族の天命を断つ！",
            "味方全ての種族キラースキルを強化し、より大きなダメージを与えることができる。"),
        ("新たな衣装をまとう疾風の伝令！\n癒やす優しさを力に変える！！",
            "味方単体を回復しつつ、自身を強化する攻守に優れたスキルを持つ！「追い風」もセット可能！"),
        ("神速の槍捌きで空を駆け\n仇敵を穿つは復讐の一閃！",
            "敵の攻撃を跳躍でかわしつつ、高威力の水属性攻撃を放つ。攻防一体の槍術士！"),
        ("晴着をまといし竜少女！\n三つの炎の華が敵を灰と化す！",
            "優雅に舞い放つ３連炎弾！複数の敵を燃やし尽くせ！<br>（スタミナを少し消費する）"),
    ];

    /// <summary>The text for the allowance that is running: today's without a clock, else this half of the day's.</summary>
    static string ByPeriod(string today, string morning, string evening) =>
        !gameRoot.singleton.isTimeEnable() ? today : gameRoot.singleton.isGachaEveningTime() ? evening : morning;

    public static string PageName(gachaPageType page) => gachaPageName[(int)page];

    /// <summary>
    /// An index outside the table, negative ones included, yields a default pair with null strings,
    /// which the fallback turns into an empty text instead of an exception.
    /// </summary>
    public static string getPickup_catchcopy(NamedChara_Index named) => Pickups.ElementAtOrDefault((int)named).CatchCopy ?? "";

    public static string getPickup_info(NamedChara_Index named) => Pickups.ElementAtOrDefault((int)named).Info ?? "";

    /// <summary>Empty while no schedule has ever been received.</summary>
    public static string PickupEnd(int banner)
    {
        var schedule = saveData.singleton.Backend;
        // Year 0 counts as no date unless the banner is marked undecided; an undecided end goes on
        // to the wording below whatever its year is.
        if (!schedule.isPickupEndUndecided(banner) && schedule.getPickupEndYear(banner) == 0)
            return "";
        string end = schedule.isPickupEndUndecided(banner)
            ? "次回アップデート"
            : $"{schedule.getPickupEndYear(banner)}/{schedule.getPickupEndMonth(banner)}/{schedule.getPickupEndDay(banner)}　23:59";
        return $"ピックアップ終了は<br><color=#ffff00>{end}</color>まで";
    }

    public static string NormalSummonsLeft() =>
        ByPeriod("本日の、通常召喚は後", "0:00～15:00、通常召喚は後", "15:00～24:00、通常召喚は後")
        + saveData.singleton.Daily.getRemain_NormalGachaNum() + "回";

    /// <summary>
    /// With a maximum of 100 and a counter at 30, this promises the named tier within 70 draws.
    /// </summary>
    public static string DrawsToCeiling() => $"{saveData.GachaCeilling_MAX - saveData.singleton.Inventory.getGachaCeiling()}回以内に、ネームレベル確定";

    /// <summary>
    /// NormalEnd and ADEnd name the half of the day that is used up when the clock is available. OK
    /// and NOAD reach the last arm and give an empty text, as would a new reason without an arm.
    /// </summary>
    public static string Refusal(GachaFailReason reason) => reason switch
    {
        GachaFailReason.noMoney => "お金が足りません",
        GachaFailReason.noMagicStone => "魔法石が足りません",
        GachaFailReason.noNormalTicket => "通常召喚券が足りません",
        GachaFailReason.noCharaTicket => "キャラ交換補助券が足りません",
        GachaFailReason.NormalEnd => ByPeriod("本日の通常召喚は終了しました。", "0:00～15:00の通常召喚は<br>終了しました。", "15:00～24:00の通常召喚は<br>終了しました。"),
        GachaFailReason.ADEnd => ByPeriod("本日の広告召喚は終了しました。", "0:00～15:00の広告召喚は<br>終了しました。", "15:00～24:00の広告召喚は<br>終了しました。"),
        GachaFailReason.MStoneMoneyEnd => "本日の有償石召喚は終了しました。",
        GachaFailReason.noNominateTicket => "指名召喚券が足りません",
        _ => "",
    };
}
