namespace Velmiora.Game.Battle;

// What the rules call out in the fighters' balloons.
partial class BattleRules
{
    static class Calls
    {
        public const string FirstDodge = "初撃回避", ShotDodge = "弾回避", Dodge = "回避", Counter = "反撃", Undying = "不死", Rage = "怒り",
            Again = "連撃", Slaughter = "殺戮", CriticalAgain = "会心連撃", Frenzy = "乱舞", Backstab = "バックスタブ", FinishingBlow = "ダメ押し",
            Poison = "毒", StrongPoison = "猛毒", Stun = "気絶";
    }

    /// <summary>
    /// Every word that a fighter's balloon may show in a battle, in the kind of balloon that shows it: the rules' calls, the
    /// ailments, the supports and the attacks. The battle lays them out ahead, as each was laid out in the frame that first
    /// showed it.
    /// </summary>
    public static IEnumerable<(string Text, selifBallown Style)> Said =>
    [
        .. ((string[])[Calls.FirstDodge, Calls.ShotDodge, Calls.Dodge, Calls.Counter, Calls.Undying, Calls.Rage, Calls.Again,
            Calls.Slaughter, Calls.CriticalAgain, Calls.Frenzy, Calls.Backstab, Calls.FinishingBlow]).Select(call => (call, selifBallown.normal)),
        .. ((string[])[Calls.Poison, Calls.StrongPoison]).Concat(Ailments.Select(ailment => ailment.Name)).Select(name => (name, selifBallown.debuf)),
        .. SupportSkill.All.Select(skill => (skill.Name, selifBallown.normal)),
        .. AttackStaging.Names.Select(name => (name, selifBallown.normal)),
    ];
}
