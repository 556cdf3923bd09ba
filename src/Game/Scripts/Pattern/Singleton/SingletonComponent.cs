namespace vatoro.quay.brivane
{
    /// <summary>Base of every manager: one instance per type, found or made on first use.</summary>
    public abstract class SingletonComponent<T> : Behaviour where T : SingletonComponent<T>
    {
        static T? instance;

        /// <summary>Never null: the cached instance, else one found in the scene, else a new object named after the type.</summary>
        public static T Instance
        {
            get
            {
                var found = getInstance;
                if (found is not null) return found;
                var go = new GameObject(typeof(T).Name);
                instance = (T)go.AddComponent(typeof(T));
                return instance;
            }
        }

        /// <summary>The cache, else a scene search; may be null.</summary>
        public static T? getInstance
        {
            get
            {
                if (instance is not null && instance.IsAlive) return instance;
                instance = FindObjectOfType<T>();
                return instance;
            }
        }

        public static bool HasInstance => instance is not null && instance.IsAlive;

        /// <summary>Claims the cache, or removes this component when another instance holds it.</summary>
        protected bool CheckInstance()
        {
            if (instance is null || !instance.IsAlive)
            {
                instance = (T)this;
                return true;
            }
            if (ReferenceEquals(instance, this)) return true;
            Destroy(this);
            return false;
        }

        /// <summary>Destroys the cached manager's whole object and empties the cache.</summary>
        public bool Destroy()
        {
            if (!ReferenceEquals(instance, this) || !gameObject.IsAlive) return false;
            Destroy(gameObject);
            instance = null;
            return true;
        }

        protected override void Awake() => CheckInstance();

        protected override void OnDestroy()
        {
            if (ReferenceEquals(instance, this)) instance = null;
        }
    }
}
