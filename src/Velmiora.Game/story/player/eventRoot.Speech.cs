/*
 * Carries out the commands that show text, ask questions and cast or move actors. Message commands
 * gather the text entries after m_iNowLine, hand them to the window and wait until they are typed
 * and read; questions wait for a choice and pass it to a callback. Entrances cast the portrait
 * first, then walk or warp it, and share with the name plate the lookup by name that changes a
 * face.
 */
using System.Text;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Story;

// Messages, questions and the actors who speak them.
public sealed partial class eventRoot
{
    enum EMessegeCmdType { mess, mess_wt, mess_wt30, mess_wt60 }

    void endText()
    {
        Window.endText();
        foreach (var actor in objChara)
            actor.setDark(false);
    }

    /// <summary>
    /// Not an iterator, so the text closes at the call itself, before the first of the waits is
    /// enumerated.
    /// </summary>
    IEnumerable<Until> AfterText(IEnumerable<Until> waits)
    {
        endText();
        return waits;
    }

    /// <summary>The text of the entry so many places after the current one; "" past the last.</summary>
    string getEventText(int add) => m_iNowLine + add < script.Entries.Count ? script.Entries[m_iNowLine + add].Text : "";

    IEnumerable<Until> eventCmd_Message(EMessegeCmdType type)
    {
        // A timed message counts its time from the end of the typing only.
        Until read = type switch
        {
            EMessegeCmdType.mess => Tapped,
            EMessegeCmdType.mess_wt30 => Routine.After(0.5f),
            EMessegeCmdType.mess_wt60 => Routine.After(1),
            _ => Routine.NextFrame,
        };
        foreach (var wait in eventCmd_addMessage(read))
            yield return wait;
        Window.delText();
    }

    IEnumerable<Until> eventCmd_addMessage(Until read)
    {
        setMessage();
        // Keep isEndText on the left: && then leaves read uncalled during the typing, so a tap or
        // a timer counts only afterwards.
        yield return () => Window.isEndText() && read();
    }

    /// <summary>Hands the window the entries that follow the command, up to the first that is no text, each on a line of its own.</summary>
    void setMessage()
    {
        // With the command at entry 10, text at 11 and 12 and a command at 13, the window gets two
        // lines and m_iNowLine stays at 10.
        var text = new StringBuilder();
        for (int add = 1; m_iNowLine + add < script.Entries.Count && script.Entries[m_iNowLine + add].IsMessageText; add++)
            text.Append(getEventText(add)).Append('\n');
        Window.setText(text.ToString());
    }

    IEnumerable<Until> Ask(StoryEntry entry, int answers, Action<int> onAnswer)
    {
        Window.setText(entry.Field(0));
        if (answers == 2)
            Window.makeQuestion2(entry.Field(1), entry.Field(2));
        else
            Window.makeQuestion3(entry.Field(1), entry.Field(2), entry.Field(3));
        // The selection is negative until a choice is made, then counts from 0. AskAndJump adds 1
        // to skip the question in field 0, so the second answer leads to the label in field 2.
        yield return () => Window.getQuestion_selected() >= 0;
        onAnswer(Window.getQuestion_selected());
    }

    /// <summary>An answer is also the name of the label that it leads to.</summary>
    IEnumerable<Until> AskAndJump(StoryEntry entry, int answers) => Ask(entry, answers, chosen => gotoEvent(entry.Field(chosen + 1)));

    IEnumerable<Until> Introduce(StoryEntry entry)
    {
        objNewChara.startNewChara(bustupChara.getBustupID(entry.Field(0)), entry.Field(1));
        endText();
        yield return () => !objNewChara.isEnable();
    }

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
        // The portrait comes first, because setBustupFace finds its actors by name.
        ActorOf(entry).SetGrp(StoryEntry.getBustupFace(entry.Field(1)).Name, black);
        setBustupFace(entry.Field(1));
    }

    void WalkIn(StoryEntry entry, bool black)
    {
        // Del disables the actor, so SetMove starts the entrance from off stage even if this actor
        // was in view.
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
        // Without this, an earlier walk off the stage would still run out in Act and hide the
        // actor after the warp.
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
