using System.Numerics;

namespace vatoro.quay.brivane
{
    /// <summary>
    /// The special guests' acts at the door and their two endings (the rewarded one and the time-out). It decides nothing
    /// about the level: each ending reports by calling one of the actions the in-game state hands in.
    /// </summary>
    public class CharacterSpecialController : SingletonComponent<CharacterSpecialController>
    {
        const string Tag = nameof(CharacterSpecialController);
        const string Trigger_rescure = "rescure";
        const int BribeMoney = 500;
        const int BribeIcons = 15;
        // The predator has no prop: a leer at the doorman, then the choice.
        const float PredatorActSeconds = 1.5f;

        static readonly Vector3 BribeLocalPosition = new(-0.4570116f, -0.01272002f, 0.116884f);
        static readonly Vector3 BribeLocalRotation = new(-169.33f, 84.599f, 10.50999f);
        static readonly Vector3 BribeLocalScale = new(0.2f);
        static readonly Vector3 VictimStart = new(1.82f, 0.1202624f, 0.1202623f);
        static readonly Vector3 VictimStartRotation = new(0f, 29.845f, 0f);
        static readonly Vector3 VictimHeld = new(0.4200002f, 0.08f, 0.4499989f);
        static readonly Vector3 VictimAway = new(10f, 0f, 0.3848111f);
        static readonly Vector3 BombLocalPosition = new(-0.201f, -0.162f, 0.005f);
        static readonly Vector3 BombLocalRotation = new(-146.464f, 87.304f, -85.129f);
        static readonly Vector3 ArrestKidnapperPlayer = new(0.5358792f, 0f, -1.595008f);
        static readonly Vector3 ArrestKidnapperPlayerRotation = new(0f, -15.585f, 0f);
        static readonly Vector3 ArrestTerroristPlayerStart = new(-1.7f, 0f, 4.56f);
        static readonly Vector3 ArrestTerroristPlayerRotation = new(0f, 162.346f, 0f);
        static readonly Vector3 ArrestTerroristPlayerEnd = new(-0.5111595f, 0f, 0.8366406f);
        static readonly Vector3 ArrestTerroristGuest = new(0.06178554f, 0f, -1.284456f);
        static readonly Vector3 CameraLookUp = new(-25f, 180f, 0f);
        static readonly Vector3 CameraBack = new(14.609f, 180f, -0.307f);
        static readonly Vector3 BombTop = new(0f, 5.38f, 0f);
        static readonly Vector3 BombImpulse = new(30f, 0f, -30f);

        /// <summary>One entry per special kind the levels use; lookups take the first of a kind.</summary>
        public SpecialGuest[] specialGuests = [];
        [NonSerialized] public SpecialGuest? SpecialGuestCurrent;
        /// <summary>The current act's prop or victim; an act replaces it, some endings hide or destroy it.</summary>
        [NonSerialized] public GameObject? objTemp;
        // The body camera while the terrorist's arrest has it looking up at the bomb.
        Transform? cameraTurned;

        protected override void Awake()
        {
            base.Awake();
            SpecialGuestAnimators.controllerFor = GetRuntimeAnimatorController;
        }

        protected override void OnDestroy()
        {
            base.OnDestroy();
            SpecialGuestAnimators.Clear();
        }

        /// <summary>The act of <paramref name="typeGuest"/>; <paramref name="done"/> opens the timed choice at its end.</summary>
        public async Task ActionSpecial(TypeGuest typeGuest, Action? done, CancellationToken token)
        {
            SpecialGuestCurrent = Find(typeGuest);
            var guest = Guest();
            if (SpecialGuestCurrent is null || guest is null)
            {
                // Without its pieces the act cannot play, but the choice must still open or the level stalls.
                DebugBrivane.Error(Tag, (guest is null ? "No guest under check for " : "not exist special guest ") + typeGuest);
                done?.Invoke();
                return;
            }
            var template = SpecialGuestCurrent.templateItemUse;
            switch (typeGuest)
            {
                case TypeGuest.Bribe:
                    guest.ChangeTriggerAnim(CharacterManager.Trigger_ActionToiPhamKinhTe);
                    await SupportEtc.Instance.Delay(() =>
                    {
                        objTemp = InHand(template, guest, BribeLocalPosition, BribeLocalRotation, BribeLocalScale);
                    }, 2f, token);
                    break;
                case TypeGuest.KidNapper:
                    guest.ChangeTriggerAnim(CharacterManager.Trigger_angry_with_mouth);
                    var body = guest.transform;
                    body.localRotation = Rotation.Euler(0f, 90f, 0f);
                    body.TweenMove(new Vector3(0.5f, 0f, 0f), 0.2f).SetEase(Ease.Linear)
                        .OnComplete(() => { if (body.IsAlive) body.TweenMove(Vector3.Zero, 0.2f).SetEase(Ease.Linear); });
                    body.TweenRotate(Vector3.Zero, 0.5f).SetEase(Ease.Linear).SetDelay(0.3f);
                    guest.ChangeTriggerAnim(CharacterManager.Trigger_ActionToiPhamBatCoc);
                    objTemp = template is null ? null : Instantiate(template, VictimStart, Rotation.Euler(VictimStartRotation));
                    objTemp?.SetActive(true);
                    var victim = objTemp;
                    await SupportEtc.Instance.Delay(() =>
                    {
                        if (victim is { IsAlive: true }) victim.transform.TweenMove(VictimHeld, 0.3f);
                    }, 0.2f, token);
                    break;
                case TypeGuest.Predator:
                    guest.ChangeTriggerAnim(CharacterManager.Trigger_ConversionIncome);
                    await Wait(PredatorActSeconds - 1f, token);
                    break;
                case TypeGuest.Terrorism:
                    guest.transform.TweenRotate(new Vector3(0f, 180f, 0f), 0.5f).SetEase(Ease.Linear);
                    guest.ChangeTriggerAnim(CharacterManager.Trigger_ReadyToiPhamKhungBo);
                    await Wait(2f, token);
                    objTemp = InHand(template, guest, BombLocalPosition, BombLocalRotation, Vector3.One);
                    guest.transform.TweenRotate(Vector3.Zero, 0.5f).SetEase(Ease.Linear);
                    guest.ChangeTriggerAnim(CharacterManager.Trigger_ActionToiPhamKhungBo);
                    break;
                default:
                    DebugBrivane.Error(Tag, "Not a special guest: " + typeGuest);
                    break;
            }
            if (template is null && typeGuest != TypeGuest.Predator) DebugBrivane.Error(Tag, "No prop for " + typeGuest);
            await Wait(1f, token);
            done?.Invoke();
        }

        /// <summary>The rewarded ending: the bribe taken or the guest arrested. Counts the guest as one error resolved.</summary>
        public async Task ActionUseReward(TypeGuest typeGuest, Action? actionPass, Action? actionIgnore, Action? actionIgnoreNotTimeline, CancellationToken token)
        {
            CharacterManager.Instance.totalErrorResolve++;
            switch (typeGuest)
            {
                case TypeGuest.Bribe:
                    TakeBribe(actionPass);
                    break;
                case TypeGuest.KidNapper:
                    await ArrestKidnapper(actionIgnoreNotTimeline, token);
                    break;
                case TypeGuest.Predator:
                    actionIgnore?.Invoke();
                    break;
                case TypeGuest.Terrorism:
                    await ArrestTerrorist(actionIgnoreNotTimeline, token);
                    break;
                default:
                    DebugBrivane.Error(Tag, "Not a special guest: " + typeGuest);
                    break;
            }
        }

        /// <summary>The countdown ran out: the briber is thrown out, the others get in.</summary>
        public async Task ActionOutOfTime(TypeGuest typeGuest, Action? actionPass, Action? actionIgnore, CancellationToken token)
        {
            switch (typeGuest)
            {
                case TypeGuest.Bribe:
                    actionIgnore?.Invoke();
                    break;
                case TypeGuest.KidNapper:
                    var victim = Prop(typeGuest);
                    if (victim is not null) VictimLeaves(victim);
                    await Wait(2f, token);
                    actionPass?.Invoke();
                    break;
                case TypeGuest.Predator:
                case TypeGuest.Terrorism:
                    actionPass?.Invoke();
                    break;
                default:
                    DebugBrivane.Error(Tag, "Not a special guest: " + typeGuest);
                    break;
            }
        }

        /// <summary>The animator controller a guest of this kind swaps in; null when the kind has no entry.</summary>
        public RuntimeAnimatorController? GetRuntimeAnimatorController(TypeGuest type) => Find(type)?.animatorController;

        public void EndStateInGame()
        {
            if (objTemp is { IsAlive: true }) Destroy(objTemp);
            objTemp = null;
            // The bomb that would have turned the camera back is gone with the prop.
            if (cameraTurned is { IsAlive: true })
            {
                Tweens.Kill(cameraTurned);
                cameraTurned.rotation = Rotation.Euler(CameraBack);
            }
            cameraTurned = null;
        }

        void TakeBribe(Action? actionPass)
        {
            var prop = Prop(TypeGuest.Bribe);
            var view = GameViewManager.Instance.GetView<InGameView>();
            var from = prop?.transform ?? Guest()?.transform;
            EffectManager.Instance.FlyingIcon(BribeMoney, from, view?.tfIcon, true, view?.tfIcon, 0, BribeIcons, false, true);
            actionPass?.Invoke();
            // Hidden, not destroyed: it stays in the hand of the guest walking in and goes with the guest.
            prop?.SetActive(false);
        }

        async Task ArrestKidnapper(Action? actionIgnoreNotTimeline, CancellationToken token)
        {
            var guest = Guest();
            var player = Player();
            var post = PostOf(player);
            if (player is not null)
            {
                player.transform.position = ArrestKidnapperPlayer;
                player.transform.localRotation = Rotation.Euler(ArrestKidnapperPlayerRotation);
                player.animator?.SetTrigger(CharacterManager.Trigger_ArrestToiPhamBatCoc);
            }
            await Wait(0.3f, token);
            guest?.ChangeTriggerAnim(CharacterManager.Trigger_Toiphambatcoc_sad);
            guest?.ChangeTriggerAnim(CharacterManager.Trigger_ArrestToiPhamBatCoc);
            await Wait(1.7f, token);
            var victim = Prop(TypeGuest.KidNapper);
            if (victim is not null) VictimLeaves(victim);
            await Wait(2f, token);
            CutSceneThenTurnAway(guest, player, post, actionIgnoreNotTimeline);
        }

        async Task ArrestTerrorist(Action? actionIgnoreNotTimeline, CancellationToken token)
        {
            var guest = Guest();
            var player = Player();
            var post = PostOf(player);
            if (player is not null)
            {
                player.animator?.SetTrigger(CharacterManager.Trigger_ArrestToiPhamKhungBo);
                player.transform.position = ArrestTerroristPlayerStart;
                player.transform.localRotation = Rotation.Euler(ArrestTerroristPlayerRotation);
                player.transform.TweenMove(ArrestTerroristPlayerEnd, 0.4f).SetEase(Ease.Linear);
            }
            await Wait(0.5f, token);
            var camera = CameraManager.Instance.GetCamera(TypeCamZoom.CameraBody);
            cameraTurned = camera;
            camera?.TweenRotate(CameraLookUp, 0.5f).SetEase(Ease.Linear);
            var bomb = Prop(TypeGuest.Terrorism);
            if (bomb is not null) ThrowBomb(bomb, camera);
            guest?.ChangeTriggerAnim(CharacterManager.Trigger_ArrestToiPhamKhungBo);
            guest?.transform.TweenMove(ArrestTerroristGuest, 0.2f).SetEase(Ease.Linear);
            if (bomb?.GetComponent<Rigidbody>() is { } body)
            {
                body.isKinematic = false;
                body.AddForce(BombImpulse, ForceMode.Impulse);
            }
            await Wait(5f, token);
            CutSceneThenTurnAway(guest, player, post, actionIgnoreNotTimeline);
        }

        /// <summary>The doorman snatches the bomb and flings it up, where it blows up harmlessly.</summary>
        void ThrowBomb(GameObject bomb, Transform? camera)
        {
            var t = bomb.transform;
            t.SetParent(transform, true);
            t.localRotation = Quaternion.Identity;
            t.TweenRotate(new Vector3(359f, 0f, 0f), 0.5f, RotateMode.FastBeyond360).SetLoops(-1, LoopType.Incremental).SetEase(Ease.OutQuad);
            t.TweenJump(BombTop, 3f, 1, 2f).SetEase(Ease.Linear).OnComplete(() =>
            {
                CameraManager.Instance.ShakeCamera(TypeShakeCam.Expolosion);
                if (camera is { IsAlive: true })
                    camera.TweenRotate(CameraBack, 1f).SetDelay(1f).SetEase(Ease.Linear).OnComplete(() => cameraTurned = null);
                EffectManager.Instance.SpawnFx(FxId.Explosion, BombTop, 3f);
                if (bomb.IsAlive) Destroy(bomb);
            });
        }

        /// <summary>
        /// Fades to black; in the dark the guest leaves the stage and counts as turned away, and the doorman is back at
        /// his post by the door, where he stands through play.
        /// </summary>
        void CutSceneThenTurnAway(Character? guest, MainPlayerController? player, Post post, Action? actionIgnoreNotTimeline)
        {
            void BlackScreen()
            {
                if (player is { IsAlive: true })
                {
                    Tweens.Kill(player.transform);
                    player.transform.position = post.position;
                    player.transform.rotation = post.rotation;
                }
                if (guest is { IsAlive: true }) guest.gameObject.SetActive(false);
                actionIgnoreNotTimeline?.Invoke();
                if (objTemp is { IsAlive: true }) Destroy(objTemp);
            }

            var view = GameViewManager.Instance.GetView<InGameView>();
            if (view?.imgCutScene is null)
            {
                DebugBrivane.Error(Tag, "No cut-scene image; turning the guest away at once");
                BlackScreen();
                return;
            }
            view.ShowCutScene(1f, 0.5f, BlackScreen);
        }

        readonly record struct Post(Vector3 position, Quaternion rotation);

        static Post PostOf(MainPlayerController? player) =>
            player is null ? default : new Post(player.transform.position, player.transform.rotation);

        static void VictimLeaves(GameObject victim)
        {
            victim.GetComponent<CharacterDecor>()?.skinConfigCurrent?.animator?.SetTrigger(Trigger_rescure);
            victim.transform.TweenMove(VictimAway, 2f).SetDelay(1.5f);
            victim.transform.TweenRotate(new Vector3(0f, 90f, 0f), 1f).SetDelay(1.5f);
        }

        /// <summary>The act's prop, when the act of this kind made one that still exists.</summary>
        GameObject? Prop(TypeGuest type)
        {
            if (objTemp is { IsAlive: true }) return objTemp;
            DebugBrivane.Error(Tag, "No prop for the ending of " + type);
            return null;
        }

        static GameObject? InHand(GameObject? template, Character guest, Vector3 localPosition, Vector3 localRotation, Vector3 localScale)
        {
            if (template is null) return null;
            var hand = guest.skin?.skin?.rightHand?.transform ?? guest.transform;
            var prop = Instantiate(template, hand);
            prop.SetActive(true);
            prop.transform.localPosition = localPosition;
            prop.transform.localRotation = Rotation.Euler(localRotation);
            prop.transform.localScale = localScale;
            return prop;
        }

        SpecialGuest? Find(TypeGuest type)
        {
            foreach (var entry in specialGuests)
                if (entry is not null && entry.type == type) return entry;
            return null;
        }

        static Character? Guest() => CharacterManager.getInstance?.characterCurrentChecking is { IsAlive: true } guest ? guest : null;

        static MainPlayerController? Player() => CharacterManager.getInstance?.mainPlayer is { IsAlive: true } player ? player : null;

        static Task Wait(float seconds, CancellationToken token) => GameTask.Delay(seconds, TimeKind.Scaled, token);
    }
}
