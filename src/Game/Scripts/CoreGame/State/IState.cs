using R3;

namespace vatoro.quay.brivane
{
    /// <summary>A game state: started and ended by the game-state manager, finished by publishing a result code.</summary>
    public interface IState
    {
        Observable<int> OnRequestStateChange();
        void Initialize();
        void Dispose();
        Task Start();
        int Update();
        void End();
        void Notify(object iscompleteGameplay, TypeGameplay gameplayComplete);
        CancellationToken GetCancellationTokenInState();
        CancellationToken GetCancellationTokenInGame();
    }
}
