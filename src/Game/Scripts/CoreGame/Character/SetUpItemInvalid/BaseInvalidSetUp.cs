namespace vatoro.quay.brivane
{
    /// <summary>
    /// One defect kind on a guest model: shows the defect, knows the step the player has reached, and reports to the
    /// in-game state in two forms only: (true, the kind's flag) when the kind is done, (false, None) on a step that is not its last.
    /// </summary>
    public abstract class BaseInvalidSetUp : Behaviour
    {
        /// <summary>The single flag of the kind this set-up handles.</summary>
        public TypeGameplay typeGameplay;
        /// <summary>The kind's last step: never reported as a step, the completion stands for it.</summary>
        public StatusGameplay statusGameplayComplete;
        /// <summary>The step last reported; Step1 once the kind applies.</summary>
        public StatusGameplay currentStatusGameplay;
        [NonSerialized] public Collider? collider;
        [NonSerialized] public ICharacterGameplay? Character;
        [NonSerialized] public bool isInitComplete;

        /// <summary>
        /// <paramref name="typeGameplay"/> is the guest's whole flag set; <paramref name="info"/> a boxed count for the
        /// counting kinds, else null. Kinds continue after the base: if the kind does not apply they show the normal look and stop.
        /// </summary>
        public virtual void Init(TypeGameplay typeGameplay, ICharacterGameplay character, object? info)
        {
            Character = character;
            collider = GetComponent<Collider>();
            if (collider is not null) collider.enabled = IsContained(typeGameplay);
            isInitComplete = true;
        }

        /// <summary>The step the kind is at now, worked out from its own state.</summary>
        public abstract StatusGameplay ProgressGameplay();

        /// <summary>Compares the step now with the step last reported.</summary>
        protected abstract void OnCheckChangeStepGameplay();

        public virtual void OnEnterGameplay() => DebugBrivane.Log(typeGameplay.ToString(), "OnEnterGameplay");

        public virtual void OnLeaveGameplay() => DebugBrivane.Log(typeGameplay.ToString(), "OnLeaveGameplay");

        /// <summary>The kind is done: off the guest, counted as solved, reported, and heard.</summary>
        public void CompleteGameplay(TypeGameplay typeGameplayRemove)
        {
            if (Character is not null) Character.TypeGameplay &= ~typeGameplayRemove;
            GuestQueueLink.addErrorResolve();
            NotifyInGame(true, typeGameplayRemove);
            AudioManager.getInstance?.PlaySound(SoundId.GameplayComplete);
        }

        /// <summary>The kind moved to a step that is not its last: the in-game state offers that step's tools.</summary>
        public void OnChangeGameplayStep() => NotifyInGame(false, TypeGameplay.None);

        /// <summary>
        /// The step check the stepping kinds share: a new step is reported unless it is the last one, whose
        /// completion the kind reports itself.
        /// </summary>
        protected void ReportStepChange()
        {
            var step = ProgressGameplay();
            if (step == currentStatusGameplay || step == statusGameplayComplete) return;
            currentStatusGameplay = step;
            OnChangeGameplayStep();
        }

        /// <summary>No bit of this kind's flag lies outside the guest's flags.</summary>
        protected bool IsContained(TypeGameplay guestGameplay) => (typeGameplay & ~guestGameplay) == TypeGameplay.None;

        void NotifyInGame(bool isComplete, TypeGameplay gameplayComplete)
        {
            // Looked up each time: the report goes to the in-game state whichever kind is current.
            var state = GameStateManager.getInstance?.GetStateWithKey(EBattleState.InGame);
            if (state is null)
            {
                DebugBrivane.Error(GetType().Name, "Not found state " + EBattleState.InGame);
                return;
            }
            state.Notify(isComplete, gameplayComplete);
        }
    }
}
