/*
 * Turns the cells of the stage tables into fields of battleStageDara. Read picks the stage by the
 * cell's row, and the callback for that table picks the field by the cell's column. The main
 * story, event and challenge tables share StoreStoryStage, while the item world has a layout of
 * its own. A column without a case, such as 0 to 2, is passed over, and its field keeps its
 * default.
 */
namespace Velmiora.Game.Data;

partial class battleStageDara_excel
{
    /// <summary>
    /// Both the case label in StoreStoryStage and the point from which event columns shift by one:
    /// an event's column 5 is stored as 6, the enemy count, and its last, 13, as 14, the clear
    /// story.
    /// </summary>
    const int FieldColumn = 5;

    /// <summary>
    /// The callback fills the stage already standing at that row, so the array must hold an
    /// instance in each row before the reading starts.
    /// </summary>
    static void Read(TableReader reader, string name, battleStageDara[] rows, int lastColumn, Action<battleStageDara, TableCell> store) =>
        reader.Read(name, rows.Length, lastColumn, cell => store(rows[cell.Row], cell));

    static void analysCallback_mainstory(battleStageDara stage, TableCell cell) => StoreStoryStage(stage, cell.Column, cell);

    /// <summary>An event stage has the main story's columns without the field effect.</summary>
    static void analysCallback_event(battleStageDara stage, TableCell cell) =>
        StoreStoryStage(stage, cell.Column < FieldColumn ? cell.Column : cell.Column + 1, cell);

    static void analysCallback_challenge(battleStageDara stage, TableCell cell)
    {
        switch (cell.Column)
        {
            // Only columns below 14 go to the shared layout, which would take 14 for the clear
            // story; here that is the reward, and the story comes at 20.
            case < 14: StoreStoryStage(stage, cell.Column, cell); break;
            case 14: stage.reward = cell.Member<InventoryType>(); break;
            case 15: stage.reward_num = cell.Int(); break;
            case 16: stage.challenge_LV = cell.Int(); break;
            case 17: stage.challenge_param_add = cell.Int(); break;
            case 18: stage.challenge_speed = cell.Int(); break;
            case 19: stage.challenge_dex = cell.Int(); break;
            case 20: stage.clearStory = cell.Member<eventFileName>(); break;
        }
    }

    static void analysCallback_itemworld(battleStageDara stage, TableCell cell)
    {
        switch (cell.Column)
        {
            case 3: stage.LV = cell.Int(); break;
            case 4: stage.num = cell.Int(); break;
            case 5: stage.param_per = cell.Percent(); break;
            case 6: stage.clearStory = cell.Member<eventFileName>(); break;
        }
    }

    /// <summary>
    /// The column is passed apart from the cell because an event's is shifted; the cell then serves
    /// only for its value.
    /// </summary>
    static void StoreStoryStage(battleStageDara stage, int column, TableCell cell)
    {
        switch (column)
        {
            case 3: stage.LV = cell.Int(); break;
            case 4: stage.enemyTeam = cell.Member<mainstory_enemyTeam>(); break;
            case FieldColumn: stage.field = cell.Member<BATTLE_FIELDEFFECT>(); break;
            case 6: stage.num = cell.Int(); break;
            case 7: stage.param_per = cell.Percent(); break;
            case 8: stage.attack_per = cell.Percent(); break;
            case 9: stage.skill_rank = cell.Int(); break;
            case 10: stage.param_add = cell.Int(); break;
            case 11: stage.speed = cell.Int(); break;
            case 12: stage.dex = cell.Int(); break;
            case 13: stage.bg = cell.Member<BTLBG_TYPE>(); break;
            case 14: stage.clearStory = cell.Member<eventFileName>(); break;
        }
    }
}
