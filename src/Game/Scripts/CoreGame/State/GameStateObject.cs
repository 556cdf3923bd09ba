namespace vatoro.quay.brivane
{
    /// <summary>A scene object switched on while its state is current.</summary>
    [Serializable]
    public class GameStateObject
    {
        public EBattleState state;
        public GameObject? objectState;
    }
}
