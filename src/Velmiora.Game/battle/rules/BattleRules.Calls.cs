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
    /// Every word that a fighter's balloon may show in a battle, in the speech balloon or the violet one: the rules' calls,
    /// the supports and the attacks, and the ailments. The battle lays them out ahead, as each was laid out in the frame
    /// that first showed it. Plain loops, as queries over them took the battle's step 6 ms to compile.
    /// </summary>
    public static (string[] Speech, string[] Ailing) Said()
    {
        var speech = new HashSet<string>
        {
            Calls.FirstDodge, Calls.ShotDodge, Calls.Dodge, Calls.Counter, Calls.Undying, Calls.Rage, Calls.Again, Calls.Slaughter,
            Calls.CriticalAgain, Calls.Frenzy, Calls.Backstab, Calls.FinishingBlow,
        };
        foreach (var skill in SupportSkill.All)
            speech.Add(skill.Name);
        AttackStaging.AddNames(speech);
        var ailing = new HashSet<string> { Calls.Poison, Calls.StrongPoison };
        foreach (var ailment in Ailments)
            ailing.Add(ailment.Name);
        return (speech.ToArray(), ailing.ToArray());
    }
}
