using System.Collections.Generic;
using Quillbit.Engine;

namespace Quillbit.Engine.Tests
{
    /// Writes every trigger callback into a shared log as "object:Enter:other" or "object:Exit:other".
    public partial class TriggerLog : MonoBehaviour
    {
        public static readonly List<string> Entries = new();

        public override void OnTriggerEnter(Collider other) => Entries.Add($"{gameObject.name}:Enter:{other.gameObject.name}");
        public override void OnTriggerExit(Collider other) => Entries.Add($"{gameObject.name}:Exit:{other.gameObject.name}");
    }
}
