using System.Collections;
using System.Numerics;

namespace vatoro.quay.brivane
{
    /// <summary>
    /// Pooled visual effects by effect id (<see cref="FxId"/>), the pass confetti, and the money reward: coin icons that
    /// fly to the money counter and credit their share as they land.
    /// </summary>
    public class EffectManager : SingletonComponent<EffectManager>
    {
        const string Tag = "EffectManager";
        const float IconInterval = 0.1f;
        const float IconFlight = 0.5f;
        const float IconSwing = 300f;
        const float PulseScale = 1.1f;
        const float PulseHalf = 0.1f;

        /// <summary>Effect templates: effect id = index; unused ids hold nothing.</summary>
        public GameObject?[] listFx = [];
        /// <summary>The pass confetti, already in the scene.</summary>
        public ParticleSystem[] fxOnScene = [];
        public FlyingStuff? flyingStuff;
        /// <summary>Icon by icon id; 0 is the coin.</summary>
        public Sprite[] ic_flyingStuff = [];

        // The running pulse of each target panel, so a landing restarts it instead of fighting it.
        readonly Dictionary<Transform, Tween> pulses = new();

        /// <summary>A pooled effect at a point, under this manager, switched off after <paramref name="timeOffFx"/> s.</summary>
        public void SpawnFx(int idFx, Vector3 posSpawn, float timeOffFx) => SpawnFx(idFx, posSpawn, transform, timeOffFx);

        public void SpawnFx(int idFx, Vector3 posSpawn, Transform parentFx, float timeOffFx)
        {
            var fx = Place(FromPool(idFx), posSpawn, parentFx);
            if (fx is not null) StartCoroutine(TurnOffFx(fx, timeOffFx));
        }

        /// <summary>A pooled effect with no timer: the caller owns it until it switches it off or hands it back.</summary>
        public void SpawnFx(int idFx, Vector3 posSpawn, Transform parentFx, out GameObject? target) =>
            target = Place(FromPool(idFx), posSpawn, parentFx);

        public void SpawnRandomFx(List<int> listIdFx, Vector3 posSpawn, Transform parentFx, out GameObject? target)
        {
            if (listIdFx is null || listIdFx.Count == 0)
            {
                DebugBrivane.Error(Tag, "SpawnRandomFx was given no effect ids");
                target = null;
                return;
            }
            SpawnFx(listIdFx[Random.Range(0, listIdFx.Count)], posSpawn, parentFx, out target);
        }

        /// <summary>As the timed form, with a new instance that is switched off (never destroyed) after the time.</summary>
        public void SpawnFxNotPool(int idFx, Vector3 posSpawn, Transform parentFx, float timeOffFx)
        {
            var template = Template(idFx);
            if (template is null) return;
            var fx = Instantiate(template);
            fx.SetActive(true);
            Place(fx, posSpawn, parentFx);
            StartCoroutine(TurnOffFx(fx, timeOffFx));
        }

        /// <summary>Takes back an effect a caller held; it is free for the pool once it is switched off.</summary>
        public void MoveObjectToChildren(Transform target) => target.SetParent(transform, true);

        /// <summary>Switches the effect off after seconds of scaled time; stops with this manager's object.</summary>
        public IEnumerator TurnOffFx(GameObject target, float timeOff)
        {
            yield return new WaitForSeconds(timeOff);
            if (target.IsAlive) target.SetActive(false);
        }

        /// <summary>The confetti of a finished guest.</summary>
        public void ShowFxPass()
        {
            foreach (var fx in fxOnScene)
                if (fx is not null && fx.IsAlive) fx.Play();
        }

        /// <summary>
        /// <paramref name="num"/> icons, 0.1 s apart, swing out from the start and fly to <paramref name="endPos"/> in 0.5 s;
        /// each credits its share of <paramref name="value"/> on landing (when <paramref name="isChangeMoney"/>) and pulses the
        /// target's panel. Shares are whole units rounded down with the remainder on the last icon, so the icons add exactly the value.
        /// </summary>
        public void FlyingIcon(double value, Transform? startPos, Transform? endPos, bool isOnWorld, Transform? parent,
            int idIcon, int num, bool isOnlyIcon, bool isChangeMoney)
        {
            if (num <= 0) return;
            if (flyingStuff is null || endPos is null || !endPos.IsAlive)
            {
                // Without an icon or a target nothing can fly, but a reward is never lost.
                DebugBrivane.Error(Tag, flyingStuff is null ? "flyingStuff is not set" : "FlyingIcon has no target");
                if (isChangeMoney) DataManager.Instance.ChangeMoney((float)value);
                return;
            }

            var start = StartPoint(startPos, isOnWorld);
            var end = endPos.position;
            var sprite = Icon(idIcon);
            // Rounded down, so the last icon's remainder is never negative and the counter only climbs.
            var share = Math.Floor(value / num);
            var audio = AudioManager.getInstance;
            for (var k = 0; k < num; k++)
            {
                var amount = k == num - 1 ? value - share * (num - 1) : share;
                var stuff = Instantiate(flyingStuff, parent);
                stuff.gameObject.SetActive(true);
                if (isOnlyIcon) stuff.OnlyShowIcon();
                var icon = stuff.transform;
                icon.position = start;
                if (stuff.value is not null) stuff.value.text = CurrencyManager.Convert(amount);
                if (stuff.icon is not null && sprite is not null)
                {
                    stuff.icon.sprite = sprite;
                    stuff.icon.SetNativeSize();
                }

                var r = InsideUnitCircle();
                var swing = new Vector3(start.X - IconSwing * r.X, start.Y - IconSwing * r.Y, 0f);
                audio?.PlaySound(SoundId.MoneyIconStart);
                var credit = (float)amount;
                icon.TweenPath([swing, end], IconFlight, PathType.CatmullRom, PathMode.Full3D, 10)
                    .SetEase(Ease.OutQuad)
                    .SetDelay(IconInterval * k)
                    .OnComplete(() => Land(stuff, endPos, credit, isChangeMoney));
            }
        }

        protected override void Awake()
        {
            base.Awake();
            if (flyingStuff is null) DebugBrivane.Error(Tag, "flyingStuff is not set: money icons cannot fly");
            if (ic_flyingStuff.Length == 0) DebugBrivane.Warning(Tag, "ic_flyingStuff is empty: money icons fly without a picture");
            foreach (var id in FxId.InUse)
                if (id >= listFx.Length || listFx[id] is null) DebugBrivane.Warning(Tag, "listFx has no template for effect " + id);
        }

        void Land(FlyingStuff stuff, Transform endPos, float credit, bool isChangeMoney)
        {
            if (isChangeMoney) DataManager.Instance.ChangeMoney(credit);
            Destroy(stuff.gameObject);
            AudioManager.getInstance?.PlaySound(SoundId.MoneyIconLand);
            var panel = endPos.IsAlive ? endPos.parent : null;
            // A root canvas carries the screen's scale: pulsing it would throw the whole screen out of size.
            if (panel is null || panel.GetComponent<Canvas>() is { isRootCanvas: true }) return;
            if (pulses.TryGetValue(panel, out var running)) running.Kill();
            panel.localScale = Vector3.One;
            pulses[panel] = Tween.Sequence()
                .Append(panel.TweenScale(PulseScale, PulseHalf))
                .Append(panel.TweenScale(1f, PulseHalf))
                .SetTarget(panel);
        }

        Vector3 StartPoint(Transform? startPos, bool isOnWorld)
        {
            var centre = new Vector3(Screen.width / 2f, Screen.height / 2f, 0f);
            if (!isOnWorld) return startPos is not null ? startPos.position : centre;
            var camera = Camera.main;
            if (startPos is null || camera is null)
            {
                DebugBrivane.Warning(Tag, startPos is null ? "A world start needs a start point; the icons start at the screen centre" : "No main camera; the icons start at the screen centre");
                return centre;
            }
            var screen = camera.WorldToScreenPoint(startPos.position);
            return new Vector3(screen.X, screen.Y, 0f);
        }

        Sprite? Icon(int idIcon)
        {
            if ((uint)idIcon < (uint)ic_flyingStuff.Length) return ic_flyingStuff[idIcon];
            DebugBrivane.Error(Tag, "no icon " + idIcon + "; the icons keep their own picture");
            return null;
        }

        GameObject? Template(int idFx)
        {
            var template = (uint)idFx < (uint)listFx.Length ? listFx[idFx] : null;
            if (template is null) DebugBrivane.Error(Tag, "no effect template for id " + idFx);
            return template;
        }

        GameObject? FromPool(int idFx)
        {
            var template = Template(idFx);
            return template is null ? null : SCR_Pool.GetFreeObject(template);
        }

        static GameObject? Place(GameObject? fx, Vector3 posSpawn, Transform parentFx)
        {
            if (fx is null) return null;
            fx.transform.position = posSpawn;
            fx.transform.SetParent(parentFx, true);
            return fx;
        }

        static Vector2 InsideUnitCircle()
        {
            var radius = MathF.Sqrt(Random.value);
            var angle = Random.value * MathF.Tau;
            return new Vector2(radius * MathF.Cos(angle), radius * MathF.Sin(angle));
        }
    }
}
