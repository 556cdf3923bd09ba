namespace vatoro.quay.brivane
{
    // The state's own flow and screens come with the game-flow work; until then it runs the base lifecycle only.
    public class LoadGameState : BaseState
    {
        public override int Update()
        {
            var result = base.Update();
            RequestStateChange(result);
            return result;
        }
    }
}
