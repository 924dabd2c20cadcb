namespace Velmiora.Game.Data;

/// <summary>What the book knows of a story file: where it is listed and what opens it.</summary>
public sealed class storyData
{
    public string title = "";
    public storyType type = storyType.none;
    public storySubType subtype;
    public eventChapter chapter;

    /// <summary>Whose character story this is.</summary>
    public dictionary_person chara = dictionary_person.none;

    /// <summary>The main-story stage that must be passed to open it.</summary>
    public ESTAGE_ID clearStageID = ESTAGE_ID.none;

    /// <summary>With <see cref="mission_num"/>, the goal that opens a mini story.</summary>
    public MISSION_COLLECTION_TYPE mission_type = MISSION_COLLECTION_TYPE.none;
    public int mission_num;
    public string synopsis = "";

    /// <summary>It counts as read without being played.</summary>
    public bool defaultRead;
    public storyExRelease ExRelease;
}
