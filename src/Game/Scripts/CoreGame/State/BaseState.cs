/*
 * Gives a state one run at a time between Start and End. Start makes a fresh result stream and
 * cancellation source, RequestStateChange publishes a non-zero code to whoever subscribed to that
 * stream, and End tears both down and closes the state to further requests until the next Start.
 * Update only returns a code and publishes nothing itself. The in-game token is static, so one
 * value serves all states and outlives a run.
 */
using R3;

namespace vatoro.quay.brivane
{
    /// <summary>The bookkeeping every game state shares: its result stream, its run's cancellation and its lifecycle log lines.</summary>
    public class BaseState : IState
    {
        const string Tag = "State";

        protected static CancellationToken cancellationTokenInGame;

        public int LoopCount;
        protected CancellationTokenSource? cancellationTokenSourceInState;
        protected bool AlreadyDone;
        protected Subject<int>? CloseNotify;

        public static void SetCancellationTokenInGame(CancellationToken token) => cancellationTokenInGame = token;

        /// <summary>
        /// Subscribe after Start has been called: before it, or after End, this hands back an empty
        /// stream that completes at once, and a new run does not reuse the old subject.
        /// </summary>
        public Observable<int> OnRequestStateChange() => CloseNotify is null ? Observable.Empty<int>() : CloseNotify.AsObservable();

        public virtual void Initialize()
        {
            DebugBrivane.Log(Tag, string.Format("{0}:Initialize()", GetType().Name));
            LoopCount = 0;
        }

        public virtual void Dispose() => DebugBrivane.Log(Tag, string.Format("{0}:Dispose()", GetType().Name));

        public virtual async Task Start()
        {
            DebugBrivane.Log(Tag, string.Format("{0}:Start()", GetType().Name));
            AlreadyDone = false;
            CloseNotify = new Subject<int>();
            LoopCount++;
            cancellationTokenSourceInState = new CancellationTokenSource();
            // Everything above has run by the time the caller gets the task, so the stream and the
            // token exist before the first frame passes.
            await GameTask.NextFrame(cancellationTokenSourceInState.Token);
        }

        /// <summary>The developer keys A, B and C force results 1, 2 and 3 in a development run.</summary>
        public virtual int Update()
        {
            if (AlreadyDone || !Application.isDevelopmentRun) return 0;
            if (Input.GetKeyDown(KeyCode.A)) return 1;
            if (Input.GetKeyDown(KeyCode.B)) return 2;
            if (Input.GetKeyDown(KeyCode.C)) return 3;
            return 0;
        }

        public virtual void End()
        {
            if (AlreadyDone) return;
            // Set before the teardown, so a cancellation callback that calls End or
            // RequestStateChange again returns at once.
            AlreadyDone = true;
            DebugBrivane.Log(Tag, string.Format("{0}:End()", GetType().Name));
            CloseNotify?.Dispose();
            CloseNotify = null;
            if (cancellationTokenSourceInState is not null)
            {
                cancellationTokenSourceInState.Cancel();
                cancellationTokenSourceInState.Dispose();
                cancellationTokenSourceInState = null;
            }
        }

        public virtual void Notify(object iscompleteGameplay, TypeGameplay gameplayComplete) => DebugBrivane.Log(Tag, "Notify");

        public void RequestStateChange(int result)
        {
            // 0 means no change, the same as Update's idle value.
            if (result == 0 || AlreadyDone) return;
            if (CloseNotify is null)
            {
                DebugBrivane.Error(Tag, "CloseNotify is Null");
                return;
            }
            CloseNotify.OnNext(result);
        }

        /// <summary>The token of this run; cancelled when the state ends.</summary>
        public CancellationToken GetCancellationTokenInState() => cancellationTokenSourceInState?.Token ?? new CancellationToken(true);

        public CancellationToken GetCancellationTokenInGame() => cancellationTokenInGame;
    }
}
