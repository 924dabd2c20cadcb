/*
 * Supplies the base list with the player's monsters: which save slots are filled, the key that
 * orders each one, and the plate that shows it. In noPartyOrder the pin from the settings lifts
 * favourites or a team; in PartyOrder the selected team leads and pins are not offered. Party
 * marks appear once setPartyInMark has been called, and are renewed after later sort choices.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;

namespace Velmiora.Game.Framework;

/// <summary>The list of the player's monsters.</summary>
public sealed class charaDragMenu(Vec2 size, charaDragMenu.charaMenuType menuType = charaDragMenu.charaMenuType.noPartyOrder)
    : dragMenu_charabase(size)
{
    /// <summary>
    /// Set by the first setPartyInMark and not cleared, so a list that was never marked stays
    /// unmarked when sorted.
    /// </summary>
    bool showsPartyMarks;

    public enum charaMenuType
    {
        noPartyOrder,

        /// <summary>The selected team stands first, in its own order and with its numbers.</summary>
        PartyOrder,
    }

    protected override bool OffersPins => menuType == charaMenuType.noPartyOrder;

    static charaMenu_SortSubType Pin => Save.Setting.getCharaMenu_sortSubType();

    /// <summary>
    /// The pin auto is team 0, and the party pins count on from it. The pins below auto, none and
    /// favorite, name no team.
    /// </summary>
    static EPARTY_INDEX PinnedTeam =>
        Pin >= charaMenu_SortSubType.auto ? (EPARTY_INDEX)(Pin - charaMenu_SortSubType.auto) : EPARTY_INDEX.none;

    IEnumerable<charaPlate> MonsterPlates => Plates.Cast<charaPlate>();

    public override dragMenuWindow_type getWindowType() => dragMenuWindow_type.chara;

    /// <summary>Switches the monsters outside the selected team on or off, as when the team is full.</summary>
    public void setPlateEnable_noParty(bool enable)
    {
        // Members of the selected team stay enabled even when enable is false, so they can still
        // be picked.
        foreach (var plate in Plates)
            plate.setEnable(enable || IsIn(Save.Party.getSelectedTeam(), plate.getCharaIndex()));
    }

    /// <summary>Marks the members of the pinned team, or of the selected one, and more faintly those of all other teams.</summary>
    public void setPartyInMark()
    {
        showsPartyMarks = true;
        // Without a pin the selected team is the current one. With the favourites pinned there is
        // no current team, so members of any team get the fainter mark.
        var current = Pin == charaMenu_SortSubType.none ? Save.Party.getSelectedTeam() : PinnedTeam;
        var teams = Enumerable.Range(0, (int)EPARTY_INDEX.max).Select(team => (EPARTY_INDEX)team);
        foreach (var plate in MonsterPlates)
        {
            var slot = plate.getCharaIndex();
            plate.setPartyIN(
                IsIn(current, slot) ? charaPlate.charaPlate_partyIn.nowParty
                : teams.Any(team => IsIn(team, slot)) ? charaPlate.charaPlate_partyIn.otherParty
                : charaPlate.charaPlate_partyIn.no);
        }
    }

    public void setFieldEffect(BATTLE_FIELDEFFECT field)
    {
        foreach (var plate in MonsterPlates)
            plate.setFieldEffect(field);
    }

    /// <summary>
    /// An index is a save slot number, and isItemExist tells which slots hold a monster.
    /// </summary>
    protected override int getItem_MaxNum() => (int)ESAVECHR_INDEX.max;

    protected override bool isItemExist(int index) => Save.CharaSave.isData_Exist((ESAVECHR_INDEX)index);

    protected override int getItemNumber(int index, DragMenu_SortType type)
    {
        var slot = (ESAVECHR_INDEX)index;
        // Keys sort highest first, so position 0 gets int.MaxValue, position 1 one less, and the
        // team keeps its order whatever the sort or direction. A negative position means the slot
        // is not in the team.
        if (menuType == charaMenuType.PartyOrder && Save.Party.getPartyIndex(Save.Party.getSelectedTeam(), slot) is >= 0 and var position)
            return int.MaxValue - position;

        var record = Save.CharaSave.getData(slot);
        // With no pin, PinnedTeam is none and IsIn gives false, so nothing is lifted.
        bool isPinned = OffersPins
            && (Pin == charaMenu_SortSubType.favorite ? record.newFavorite != EFAVORITE_TYPE.none : IsIn(PinnedTeam, slot));
        // The pin adds to the normal key, so pinned monsters are still sorted among themselves: a
        // key of 300 becomes 20300, ahead of a group match at 10300.
        return Stored.Sum(isPinned ? SortKeys.Pinned : 0, SortKeys.OfMonster(Save.CharaData.getData(slot), record, type, IsAscending));
    }

    protected override void createPlate(int index) => createCharaPlate((ESAVECHR_INDEX)index);

    void createCharaPlate(ESAVECHR_INDEX slot)
    {
        var plate = objDragMenu.getWindowTransform().Add(new charaPlate().Named($"charaPlate{(int)slot}"));
        var kind = menuType == charaMenuType.PartyOrder ? charaPlate.charaPlateType.mini_party : charaPlate.charaPlateType.mini;
        // Plates.Count is read before AddPlate, so it does not count this plate.
        plate.Init(slot, Plates.Count, kind, onPlate_click);
        AddPlate(plate);
    }

    /// <summary>
    /// Of these two kinds, small is the one for big plates. The cast holds because createPlate adds
    /// only charaPlate.
    /// </summary>
    protected override void SetPlateKind(plateBase plate, bool isBig) =>
        ((charaPlate)plate).changePlateSize(isBig ? charaPlate.charaPlateType.small : charaPlate.charaPlateType.mini);

    protected override void OnSortChosen()
    {
        // Marks come after the base has handled the choice, since a newly chosen pin changes which
        // team counts as current.
        base.OnSortChosen();
        if (showsPartyMarks)
            setPartyInMark();
    }

    /// <summary>
    /// The test for none comes first, so the party data is never asked about a team that does not
    /// exist.
    /// </summary>
    static bool IsIn(EPARTY_INDEX team, ESAVECHR_INDEX slot) => team != EPARTY_INDEX.none && Save.Party.getPartyIndex(team, slot) >= 0;
}
