using Nightdoor.Engine;

namespace Observer
{
    /// <summary>The event bus: callbacks per event id, called at once and in registration order when the id is posted.</summary>
    public class EventDispatcher : Behaviour
    {
        static EventDispatcher? s_instance;

        readonly Dictionary<EventID, Action<object?>?> _listeners = [];

        public static EventDispatcher Instance
        {
            get
            {
                if (s_instance is null || !s_instance.IsAlive)
                {
                    var go = new GameObject("Singleton - EventDispatcher");
                    s_instance = go.AddComponent<EventDispatcher>();
                }
                return s_instance;
            }
            set => s_instance = value;
        }

        public static bool HasInstance() => s_instance is not null && s_instance.IsAlive;

        protected override void Awake()
        {
            if (s_instance is not null && s_instance.IsAlive && !ReferenceEquals(s_instance, this))
            {
                Destroy(gameObject);
                return;
            }
            s_instance = this;
        }

        protected override void OnDestroy()
        {
            if (!ReferenceEquals(s_instance, this)) return;
            ClearAllListener();
            s_instance = null;
        }

        /// <summary>Adds the callback to the id; registering the same callback twice makes it run twice.</summary>
        public void RegisterListener(EventID eventID, Action<object?> callback)
        {
            if (_listeners.TryGetValue(eventID, out var existing)) _listeners[eventID] = existing + callback;
            else _listeners.Add(eventID, callback);
        }

        /// <summary>Takes out the last registration of the callback; the id's entry stays even when empty.</summary>
        public void RemoveListener(EventID eventID, Action<object?> callback)
        {
            if (_listeners.TryGetValue(eventID, out var existing)) _listeners[eventID] = existing - callback;
        }

        /// <summary>Calls every callback registered when the post began. A throwing callback stops the rest and the exception goes to the poster.</summary>
        public void PostEvent(EventID eventID, object? param)
        {
            if (!_listeners.TryGetValue(eventID, out var callbacks)) return;
            if (callbacks is null)
            {
                _listeners.Remove(eventID);
                return;
            }
            callbacks(param);
        }

        public void ClearAllListener() => _listeners.Clear();
    }
}
