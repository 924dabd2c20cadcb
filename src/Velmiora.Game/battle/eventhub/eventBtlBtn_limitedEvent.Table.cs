namespace Velmiora.Game.Battle;

public sealed partial class eventBtlBtn_limitedEvent
{
    /// <summary>By event quest.</summary>
    public static readonly eventBtn_CharaData[] eventCharaGrpList =
    [
        new(true), new(true), new(true), new(false), new(false), new(true), new(false), new(true), new(false), new(true),
        new(false), new(true), new(false), new(false), new(false), new(false), new(true), new(true), new(true), new(true),
    ];

    /// <param name="isStageBonus">The event pays floor rewards.</param>
    public readonly record struct eventBtn_CharaData(bool isStageBonus);
}
