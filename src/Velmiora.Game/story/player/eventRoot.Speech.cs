using Velmiora.Game.Framework;

namespace Velmiora.Game.Story;

// Messages, questions and the actors who speak them.
public sealed partial class eventRoot
{
    void endText()
    {
        Window.endText();
        foreach (var actor in objChara)
            actor.setDark(false);
    }

    IEnumerable<Until> AfterText(IEnumerable<Until> waits)
    {
        endText();
        return waits;
    }

    IEnumerable<Until> eventCmd_Message(Until read)
    {
        foreach (var wait in eventCmd_addMessage(read))
            yield return wait;
        Window.delText();
    }

    IEnumerable<Until> eventCmd_addMessage(Until read)
    {
        Window.setText(script.MessageAfter(m_iNowLine));
        yield return () => Window.isEndText() && read();
    }

    IEnumerable<Until> Ask(StoryEntry entry, int answers, Action<int> onAnswer)
    {
        Window.setText(entry.Field(0));
        Window.makeQuestion([.. Enumerable.Range(1, answers).Select(entry.Field)]);
        yield return () => Window.m_QuestionSelected >= 0;
        onAnswer(Window.m_QuestionSelected);
    }

    /// <summary>An answer is also the name of the label that it leads to.</summary>
    IEnumerable<Until> AskAndJump(StoryEntry entry, int answers) => Ask(entry, answers, chosen => gotoEvent(entry.Field(chosen + 1)));

    void NameSpeaker(StoryEntry entry)
    {
        Window.setNamePlate(StoryEntry.getBustupFace(entry.Field(0)).Name, entry.Field(1));
        setBustupFace(entry.Field(0));
    }

    void setBustupFace(string nameAndFace)
    {
        var (name, face) = StoryEntry.getBustupFace(nameAndFace);
        foreach (var actor in objChara.Where(actor => actor.isName(name)))
            actor.ChangeFace(face);
    }

    eventChara ActorOf(StoryEntry entry) => getEventChara(entry.Int(0));

    void Cast(StoryEntry entry, bool black)
    {
        ActorOf(entry).SetGrp(StoryEntry.getBustupFace(entry.Field(1)).Name, black);
        setBustupFace(entry.Field(1));
    }

    void WalkIn(StoryEntry entry, bool black)
    {
        ActorOf(entry).Del();
        Cast(entry, black);
        Walk(entry, placeField: 2);
    }

    void Walk(StoryEntry entry, int placeField)
    {
        float speed = entry.Float(placeField + 1);
        if (int.TryParse(entry.Field(placeField), out int x))
            ActorOf(entry).SetMove(x, speed);
        else
            ActorOf(entry).SetMove(entry.getBustupMoveType_FromMessege(placeField), speed);
    }

    void WarpIn(StoryEntry entry, bool black)
    {
        var actor = ActorOf(entry);
        actor.EndAction();
        Cast(entry, black);
        if (int.TryParse(entry.Field(2), out int x))
            actor.Warp(x);
        else
            actor.Warp(entry.getBustupMoveType_FromMessege(2));
    }

    void SideStep(StoryEntry entry) => ActorOf(entry).SetSideStep(entry.Int(1));

    bool IsStageStill() => !Array.Exists(objChara, static actor => actor.isMove()) && !bgRoot.singleton.isMoveing();
}
