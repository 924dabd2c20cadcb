using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using static Velmiora.Game.Framework.FadeSystem;

namespace Velmiora.Game.Story;

// Jumps, branches and the end. A branch whose label is missing goes on with the next entry.
public sealed partial class eventRoot
{
    const int DrawRange = 10000;
    const int MostCompanionDraws = 500;

    static saveData.strGuerrilla Gates => saveData.singleton.guerrilla;

    static bool Chance(int percent) => Rng.Range(0, DrawRange) < percent * (DrawRange / 100L);

    bool gotoEvent(string label)
    {
        int index = script.IndexOf(label);
        if (index >= 0)
            m_iNowLine = index;
        return index >= 0;
    }

    IEnumerable<Until> Goto(string label)
    {
        if (!gotoEvent(label))
            Abandon($"there is no label #{label}");
        yield return Routine.NextFrame;
    }

    /// <summary>There is one return point: a call from inside a subroutine replaces it.</summary>
    IEnumerable<Until> Gosub(StoryEntry entry)
    {
        m_iGosubLine = m_iNowLine;
        return Goto(entry.Int(0).ToString());
    }

    IEnumerable<Until> ReturnOrEnd()
    {
        if (m_iGosubLine < 0)
            endEvent();
        else
            (m_iNowLine, m_iGosubLine) = (m_iGosubLine, -1);
        yield return Routine.NextFrame;
    }

    /// <summary>Jumps to the label in one field, or to that in the field after it.</summary>
    void Branch(StoryEntry entry, bool yes, int yesField) => gotoEvent(entry.Field(yes ? yesField : yesField + 1));

    /// <summary>The draws left over when the range does not divide evenly name no label, and fall through.</summary>
    void JumpAtRandom(StoryEntry entry)
    {
        int draw = Rng.Range(0, DrawRange);
        int share = entry.Int(0) > 0 ? DrawRange / entry.Int(0) : 0;
        gotoEvent(entry.Field(share == 0 ? 1 : draw / share + 1));
    }

    /// <summary>Jumps to the label named after the heroine or a companion whom the player has met.</summary>
    void JumpToCompanion()
    {
        for (int draws = 0; draws < MostCompanionDraws; draws++)
        {
            var named = (NamedChara_Index)(Rng.Range(0, (int)NamedChara_Index.MAX + 1) - 1);
            bool isHeroine = named == NamedChara_Index.none;
            if (!isHeroine && !Game.isNamedChara_Appear(named))
                continue;
            var portrait = isHeroine ? EEventCharaGrp.velmiora : bustupChara.getEventCharaGrp_fromNamedChara_Index(named);
            if (gotoEvent(bustupChara.getBustupName(portrait)))
                return;
        }
    }

    /// <summary>Tells what the gate asks for and branches on the best monster. The reward is decided again at home.</summary>
    IEnumerable<Until> CheckStat(StoryEntry entry, STATUS_PARAMTYPE stat, string statName)
    {
        int needed = Gates.getStatusCheckNum(stat);
        string quest = Game.getCurrentGuerrillaNo() is >= 0 and var gate ? guerrillaData_excel.singleton.getData(gate).name : "";
        foreach (var wait in FadeOut(EFadeColor.black))
            yield return wait;
        Window.startNarration(0);
        Window.setText($"クエスト： <b>{quest}<B>　Ｌｖ{Gates.getStatusCheckLV(stat) + 1}\n\n（<r>{statName}{needed}<R>のモンスターがいると成功）");
        yield return Tapped;
        Window.endNarration();
        foreach (var wait in FadeIn(entry))
            yield return wait;
        Branch(entry, Game.getMaxStatusParam(stat) >= needed, yesField: 0);
    }

    void endEvent()
    {
        m_EventEndDelay = true;
        Window.endNormalText();
        EffectSystem.singleton.endLoopEffect();
        Sound.EndLoopSE();
        Sound.EndSE();
        objSkipBtn.Active = false;
        LiftOverFade(false);
        // The fade of the scene change starts from a clear screen, which must not show the stage again.
        if (!Fade.isFadeEnd())
            SetScenery(PlainBackground(Fade.getFadeColor()), 0);
        StoryExit.Leave(m_eventfile);
    }

    static BG_TYPE PlainBackground(EFadeColor color) => color switch
    {
        EFadeColor.white => BG_TYPE.white,
        EFadeColor.red => BG_TYPE.red,
        _ => BG_TYPE.black,
    };
}
