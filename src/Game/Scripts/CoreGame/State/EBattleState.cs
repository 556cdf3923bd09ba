/*
 * Numbers the game's states from 0, so an unset value is None.
 */
namespace vatoro.quay.brivane
{
    public enum EBattleState
    {
        None = 0,
        LoadGame = 1,
        MainMenu = 2,
        SelectPlayer = 3,
        InGame = 4,
        SellItem = 5,
        Result = 6,
    }
}
