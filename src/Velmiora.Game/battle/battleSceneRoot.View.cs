using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Game.Battle;

// What the rules and the actors ask the scene to show.
partial class battleSceneRoot : IBattleView
{
    /// <summary>The actor of the slot that a combatant on the field holds.</summary>
    public battleChara getBattleCharaObj(strBattleCharaParam fighter) => getBattleCharaObj(fighter.team, fighter.fieldIndex);

    public battleChara getBattleCharaObj(EBTL_Team team, EBTLFIELDCHR_INDEX slot) =>
        actors[(team == EBTL_Team.Ally ? 0 : BattleRules.AllySlots) + (int)slot];

    public BattleEffects Effects => effects;

    public float SquaredDistance(strBattleCharaParam one, strBattleCharaParam other) =>
        getBattleCharaObj(one).SquaredDistanceTo(getBattleCharaObj(other).Position);

    public bool HasArrived(strBattleCharaParam fighter) => getBattleCharaObj(fighter).isFieldIn();

    public void Enter(strBattleCharaParam fighter) => getBattleCharaObj(fighter).init(fighter);

    public void Knock(strBattleCharaParam target, knockbackType type) => getBattleCharaObj(target).setDamage(type);

    public void makeDamageNum(strBattleCharaParam target, ShownNumber number, strBattleCharaParam? attacker = null)
    {
        if (!Rules.isSkipNow())
            FirstFree(objbattleNumberTBL)?.setNumber(getBattleCharaObj(target), getBattleCharaObj(attacker ?? target), number, IsBrisk);
    }

    public void makeCharaSelif(strBattleCharaParam speaker, string text, selifBallown style = selifBallown.normal)
    {
        if (!Rules.isSkipNow() && text != "")
            FirstFree(objbattleSelifTBL)?.setSelif(getBattleCharaObj(speaker), text, style, IsBrisk);
    }

    /// <summary>A full pool drops the request: nobody could read one more.</summary>
    static T? FirstFree<T>(T[] pool) where T : Node => Array.Find(pool, static widget => !widget.Active);

    /// <summary>Lets actors that overlap push each other softly apart, so that none is hidden behind another.</summary>
    void SpreadOut()
    {
        float seconds = getBattleDeltaTime();
        for (int i = 0; i < actors.Length; i++)
        {
            for (int j = 0; j < i; j++)
                actors[i].Jostle(actors[j], seconds);
        }
    }

    void ShowFastBattle(bool isRunning)
    {
        objCvsSkip.Active = isRunning;
        world.Alpha = overhead.Alpha = isRunning ? 0 : 1;
    }

    void FadeField(float darkness, float seconds)
    {
        curtain.StopTweens();
        curtain.FadeTo(darkness, seconds).Eased(Ease.InOutSine);
    }
}
