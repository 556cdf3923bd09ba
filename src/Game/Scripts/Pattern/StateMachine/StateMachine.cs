namespace vatoro.quay.brivane
{
    /// <summary>A small finite-state machine over a context object.</summary>
    public class StateMachine<T>
    {
        readonly List<State> states = [];

        public StateMachine(T context) => Context = context;

        public T Context { get; }
        public State? CurrentState { get; set; }
        public State? PreviousState { get; set; }

        /// <summary>Registers a state under an id; a state already under that id is replaced in place.</summary>
        public void AddState(uint stateId, State state)
        {
            state.SetState(stateId, this);
            var index = states.FindIndex(s => s.StateId == stateId);
            if (index >= 0) states[index] = state;
            else states.Add(state);
        }

        /// <summary>Leaves the current state (if any) and enters the first one registered under the id; none when there is none.</summary>
        public void ChangeState(uint newStateId)
        {
            PreviousState = CurrentState;
            CurrentState?.Exit();
            CurrentState = states.Find(s => s.StateId == newStateId);
            CurrentState?.Enter();
        }

        public void Update() => CurrentState?.Execute();

        public class State
        {
            StateMachine<T>? machine;

            public uint StateId { get; set; }
            public T Context => machine!.Context;

            public void SetState(uint stateId, StateMachine<T> owner)
            {
                StateId = stateId;
                machine = owner;
            }

            public virtual void Enter() { }
            public virtual void Execute() { }
            public virtual void Exit() { }
        }
    }
}
