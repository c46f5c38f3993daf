/*
 * Logs the life-cycle calls the engine makes on a component, so that a test can check which came
 * and in what order. The list is static and shared by all instances, so a test that reads it
 * clears it first.
 */
using System.Collections.Generic;
using Quillbit.Engine;

namespace Quillbit.Engine.Tests
{
    /// Writes every life-cycle call into a shared log as "label:Callback".
    public partial class Recorder : MonoBehaviour
    {
        public static readonly List<string> Log = new();
        public string label = "";
        /// <summary>
        /// False leaves out the two stepping callbacks, so that long runs don't bury the other
        /// entries.
        /// </summary>
        public bool recordSteps = true;

        protected override void Awake() => Log.Add(label + ":Awake");
        protected override void OnEnable() => Log.Add(label + ":OnEnable");
        protected override void Start() => Log.Add(label + ":Start");
        protected override void FixedUpdate() { if (recordSteps) Log.Add(label + ":FixedUpdate"); }
        protected override void Update() { if (recordSteps) Log.Add(label + ":Update"); }
        protected override void OnDisable() => Log.Add(label + ":OnDisable");
        protected override void OnDestroy() => Log.Add(label + ":OnDestroy");
    }
}
