// Sends a step's enters and exits to the behaviours of both objects of each pair.
using System;
using System.Collections.Generic;

namespace Quillbit.Engine
{
    internal static class TriggerMessages
    {
        /// Callbacks may switch colliders off, deactivate objects or create new ones: a side is told only while
        /// both colliders are still live as they were when the pair was found.
        public static void Send(TriggerEventList events, bool enter)
        {
            for (int i = 0; i < events.count; i++)
            {
                TriggerEvent e = events[i];
                Deliver(e, e.first, e.second, enter);
                Deliver(e, e.second, e.first, enter);
            }
        }

        static void Deliver(in TriggerEvent e, Collider receiver, Collider other, bool enter)
        {
            BehaviourCallbacks callback = enter ? BehaviourCallbacks.OnTriggerEnter : BehaviourCallbacks.OnTriggerExit;
            GameObject go = receiver.gameObject;
            List<Component> components = go.components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not MonoBehaviour mb || !mb.isLive || (mb.callbacks & callback) == 0) continue;
                if (!e.StillPaired) return;
                try
                {
                    if (enter) mb.OnTriggerEnter(other);
                    else mb.OnTriggerExit(other);
                }
                catch (Exception ex)
                {
                    Debug.LogError($"{mb.GetType().Name}.{callback} on \"{go.name}\": {ex}");
                }
            }
        }
    }
}
