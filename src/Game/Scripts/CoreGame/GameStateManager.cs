/*
 * Runs the game as a state machine driven by Update. Install builds the state map and queues
 * LoadGame. From then on a result published by a state is looked up in the transition table and
 * only recorded in nextState; the next Update ends the old state, starts the new one and runs it.
 * A difference between currentState and nextState is therefore the whole request for a change, and
 * Update does nothing until Install has finished.
 */
using R3;

namespace vatoro.quay.brivane
{
    /// <summary>Owns the seven game states, runs the current one each frame and moves on when it publishes a result.</summary>
    public class GameStateManager : SingletonComponent<GameStateManager>
    {
        const string Tag = "GameStateManager";

        CancellationToken cancellationToken;
        EBattleState currentState;
        EBattleState nextState;
        public TypeGameplay CurrentGameplay;
        public TypeGameplay LastGameplay;
        public GameStateObject[] gameStateObjects = [];
        IState? currentBattleState;
        readonly Dictionary<EBattleState, IState> stateMap = [];
        bool initialized;
        /// <summary>
        /// Row order is a contract: a state publishes a 1-based position in its row, so InGame
        /// publishing 2 reads row[1] and moves to Result. Reordering a row changes where existing
        /// results lead.
        /// </summary>
        readonly Dictionary<EBattleState, EBattleState[]> stateMatrix = new()
        {
            [EBattleState.LoadGame] = [EBattleState.SelectPlayer, EBattleState.MainMenu],
            [EBattleState.SelectPlayer] = [EBattleState.MainMenu],
            [EBattleState.MainMenu] = [EBattleState.InGame],
            [EBattleState.InGame] = [EBattleState.SellItem, EBattleState.Result, EBattleState.MainMenu],
            [EBattleState.SellItem] = [EBattleState.Result],
            [EBattleState.Result] = [EBattleState.InGame],
        };

        public EBattleState CurrentState => currentState;
        public EBattleState NextState => nextState;
        public IState? GetCurrentState => currentBattleState;
        public bool Initialized => initialized;

        /// <summary>Builds and initialises every state; LoadGame starts on the next frame. An Initialize that throws stops the install.</summary>
        public Task Install(CancellationToken token)
        {
            // The token reaches BaseState before the states are built and initialised, and
            // initialized is set last, so a throw during a first install leaves Update idle.
            cancellationToken = token;
            BaseState.SetCancellationTokenInGame(token);
            CreateBattleStateMap();
            foreach (var state in stateMap.Values) state.Initialize();
            currentBattleState = null;
            currentState = EBattleState.None;
            nextState = EBattleState.LoadGame;
            initialized = true;
            return Task.CompletedTask;
        }

        public IState? GetStateWithKey(EBattleState key) => stateMap.TryGetValue(key, out var state) ? state : null;

        protected override void Update()
        {
            if (!initialized) return;
            // Equal values mean no restart, so a state cannot re-enter itself through a result.
            if (currentState != nextState)
            {
                EndCurrentState();
                StartCurrentState(nextState);
            }
            currentBattleState?.Update();
        }

        protected override void OnDestroy()
        {
            base.OnDestroy();
            foreach (var state in stateMap.Values) state.Dispose();
            EndCurrentState();
            initialized = false;
        }

        public void CreateBattleStateMap()
        {
            stateMap.Clear();
            stateMap.Add(EBattleState.None, new BaseState());
            stateMap.Add(EBattleState.LoadGame, new LoadGameState());
            stateMap.Add(EBattleState.MainMenu, new MainMenuState());
            stateMap.Add(EBattleState.SelectPlayer, new SelectPlayerState());
            stateMap.Add(EBattleState.InGame, new InGameState());
            stateMap.Add(EBattleState.SellItem, new SellItemState());
            stateMap.Add(EBattleState.Result, new ResultState());
        }

        public void EndCurrentState()
        {
            // Nothing has started yet, or the state has already been ended, so a repeated call
            // does nothing.
            if (currentBattleState is null) return;
            currentBattleState.End();
            currentBattleState = null;
        }

        public void StartCurrentState(EBattleState next)
        {
            // Set before the lookup, so a state absent from the map is reported once rather than
            // on every Update.
            currentState = next;
            if (!stateMap.TryGetValue(next, out var state))
            {
                DebugBrivane.Error(Tag, string.Format("Not contains {0} in stateMap", next));
                return;
            }
            currentBattleState = state;
            // Not awaited, so Update can run on the state before an asynchronous start has
            // finished.
            state.Start().Forget();
            // LoadGame and Result leave the scene objects as they were: Result reached from InGame
            // keeps the InGame objects showing.
            if (next is EBattleState.MainMenu or EBattleState.SelectPlayer or EBattleState.InGame or EBattleState.SellItem)
            {
                Debug.Log("state currrent: " + next);
                foreach (var entry in gameStateObjects)
                    entry.objectState?.SetActive(entry.state == currentState);
            }
            state.OnRequestStateChange()
                .Subscribe(this, static (result, self) => self.nextState = self.GetNextState(self.currentState, result))
                .RegisterTo(cancellationToken);
        }

        public EBattleState GetNextState(EBattleState state, int result)
        {
            // 0 means stay. As the subscriber stores the answer in nextState, it also withdraws a
            // change still waiting for Update.
            if (result == 0) return currentState;
            if (stateMatrix.TryGetValue(state, out var row) && result >= 1 && result <= row.Length)
            {
                var answer = row[result - 1];
                DebugBrivane.Log(Tag, string.Format("GetNextState = {0}", answer));
                return answer;
            }
            DebugBrivane.Error(Tag, string.Format("GetNextState error {0}, result={1}", currentState, result));
            return currentState;
        }
    }
}
