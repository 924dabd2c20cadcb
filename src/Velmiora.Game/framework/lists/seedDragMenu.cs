using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

/// <summary>The list of the seeds in the seed box.</summary>
public sealed class seedDragMenu(Vec2 size) : dragMenu_charabase(size)
{
    public override dragMenuWindow_type getWindowType() => dragMenuWindow_type.seed;

    protected override int getItem_MaxNum() => saveData.strCharaSeed.getMaxIndex();

    protected override bool isItemExist(int index) => Save.CharaSeed.isData_Exist((ESAVESEED_INDEX)index);

    protected override int getItemNumber(int index, DragMenu_SortType type) =>
        SortKeys.OfSeed(Save.CharaSeed.getData((ESAVESEED_INDEX)index), type, IsAscending);

    /// <summary>Three plates to a row, with the gap between them of the monster list's, across as much of the list as four of those.</summary>
    protected override (int Count, float Pitch) SmallPlateColumns => (3, charaSeedPlate.ListWidth + 5);

    protected override void createPlate(int index) => createSeedPlate((ESAVESEED_INDEX)index);

    void createSeedPlate(ESAVESEED_INDEX slot)
    {
        var plate = objDragMenu.getWindowTransform().Add(new charaSeedPlate().Named($"seedPlate{(int)slot}"));
        plate.Init(slot, Plates.Count, Save.CharaSeed.getData(slot), charaSeedPlate.seedplate_type.min, onPlate_click);
        AddPlate(plate);
    }

    protected override void SetPlateKind(plateBase plate, bool isBig) =>
        ((charaSeedPlate)plate).changePlateSize(isBig ? charaSeedPlate.seedplate_type.middle : charaSeedPlate.seedplate_type.min);
}
