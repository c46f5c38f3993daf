// A copy Instantiate takes from a template's shelf of destroyed copies is, field by field, the copy a new one would
// be: for every template whose copies a whole stage destroys, every field of every object and component of a reused
// copy is compared with a new copy's. Only creation counters (order of making, registration) may differ.
using System.Reflection;
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Lets the autopilot play a whole stage to fill the shelves, then sets a reused and a new copy
    /// of each shelved template side by side. CompareObjects walks both trees in step,
    /// CompareFields reads the fields of each object and component by reflection, and CompareValues
    /// decides what equal means for each kind of value, calling the others again for nested data.
    /// Both roots are passed all the way down so that PlaceIn can tell a reference inside the copy
    /// from one outside it. The shared path list names the current spot for the failure messages.
    /// </summary>
    public class ReusedCopyTests
    {
        // Counters that number creations or registrations: a new copy and a reused one are made at different moments.
        static readonly HashSet<string> Counters = new() { "life", "creationIndex", "creationOrder", "physicsId", "physicsSlot" };

        [Fact]
        public void AReusedCopyOfEachTemplateAStageDestroysIsFieldForFieldANewCopy()
        {
            using var scenes = new RealScenes(GameContent.FirstScene);
            // A fixed seed makes the random course of the stage repeatable, and with it the set of
            // templates that reach the shelves.
            Random.InitState(5);
            Autopilot.Fly(0, 0, PilotProfile.Expert);
            // The stage flags are static and hold the last stage's values until the new stage's first frame.
            Assert.True(scenes.host.RunUntil(() => Object.IsAlive(GameContral._gameContral), 60f), "no stage was started");
            scenes.host.Frame();
            Assert.True(scenes.host.RunUntil(() => GameContral.b_gameStart, 60f), "the stage never started");
            Assert.True(scenes.host.RunUntil(() => GameContral.StageEnded, 900f), "the stage never ended");

            // The list is a snapshot: the loop below destroys copies and clears the shelves, which
            // would change the collection while it is being walked.
            List<GameObject> templates = CopyShelf.Templates.ToList();
            // A stage that destroyed copies of only a few templates would let the loop pass while
            // proving little.
            Assert.True(templates.Count >= 5, "copies destroyed only of " + string.Join(", ", templates.Select(t => t.name)));
            foreach (GameObject template in templates)
            {
                // Puts a copy on the shelf for the next Instantiate to take. The frame after it is
                // needed because Destroy takes effect only as a frame runs.
                Object.Destroy(Object.Instantiate(template));
                scenes.host.Frame();
                GameObject reused = Object.Instantiate(template);
                // A life above 0 marks a copy that has been used before. Without this check two
                // new copies could be compared and the test would pass for nothing.
                Assert.True(reused.life > 0, $"{template.name}: the copy was not taken from its shelf");
                // The order matters: the reused copy is taken first, then the shelf is emptied so
                // that the next Instantiate has to build a new one.
                CopyShelf.Clear();
                GameObject fresh = Object.Instantiate(template);
                Assert.Equal(0, fresh.life);
                var path = new List<string> { template.name };
                CompareObjects(fresh, reused, fresh, reused, path);
                Object.Destroy(fresh);
                Object.Destroy(reused);
                scenes.host.Frame();
            }
        }

        /// <summary>
        /// Every name added to the path is removed after its comparison, so the path always leads
        /// to the current spot. Counts are compared before each loop, so an index valid in one copy
        /// is valid in the other.
        /// </summary>
        static void CompareObjects(GameObject fresh, GameObject reused, GameObject freshRoot, GameObject reusedRoot, List<string> path)
        {
            CompareFields(fresh, reused, freshRoot, reusedRoot, path);
            Assert.Equal(fresh.components.Count, reused.components.Count);
            for (int i = 0; i < fresh.components.Count; i++)
            {
                path.Add(fresh.components[i].GetType().Name);
                CompareFields(fresh.components[i], reused.components[i], freshRoot, reusedRoot, path);
                path.RemoveAt(path.Count - 1);
            }
            Assert.Equal(fresh.transform.childCount, reused.transform.childCount);
            for (int i = 0; i < fresh.transform.childCount; i++)
            {
                GameObject child = fresh.transform.GetChild(i).gameObject;
                path.Add(child.name);
                CompareObjects(child, reused.transform.GetChild(i).gameObject, freshRoot, reusedRoot, path);
                path.RemoveAt(path.Count - 1);
            }
        }

        static void CompareFields(object fresh, object reused, GameObject freshRoot, GameObject reusedRoot, List<string> path)
        {
            // Reflection does not return a base class's private fields from a derived type, so
            // each level is asked for its own; DeclaredOnly keeps inherited fields from being
            // visited twice.
            for (Type? t = fresh.GetType(); t != null && t != typeof(object); t = t.BaseType)
                foreach (FieldInfo f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (Counters.Contains(f.Name)) continue;
                    path.Add(f.Name);
                    CompareValues(f.GetValue(fresh), f.GetValue(reused), freshRoot, reusedRoot, path);
                    path.RemoveAt(path.Count - 1);
                }
        }

        /// <summary>
        /// The order of the cases matters: engine objects are caught first and compared by place
        /// without going into their fields, which also keeps references between parent and child
        /// from recursing forever.
        /// </summary>
        static void CompareValues(object? fresh, object? reused, GameObject freshRoot, GameObject reusedRoot, List<string> path)
        {
            string where = string.Join(".", path);
            if (fresh == null || reused == null)
            {
                Assert.True(fresh == null && reused == null, $"{where}: {fresh ?? "null"} in the new copy, {reused ?? "null"} in the reused one");
                return;
            }
            switch (fresh)
            {
                case Object o:
                    // Inside its own copy a reference points at the same place; outside, at the same object.
                    Assert.Equal(PlaceIn(o, freshRoot) ?? (object)o, PlaceIn((Object)reused, reusedRoot) ?? reused);
                    return;
                // Handlers of two copies are bound to different targets, so Equals on the
                // delegates would fail; the method must be the same and the target is judged by
                // the same rules as any other value.
                case Delegate d:
                    var r = (Delegate)reused;
                    Assert.True(d.Method == r.Method, $"{where}: another method");
                    CompareValues(d.Target, r.Target, freshRoot, reusedRoot, path);
                    return;
                case string or ValueType:
                    Assert.True(Equals(fresh, reused), $"{where}: {fresh} in the new copy, {reused} in the reused one");
                    return;
                case System.Collections.IList list:
                    var other = (System.Collections.IList)reused;
                    Assert.True(list.Count == other.Count, $"{where}: {list.Count} items in the new copy, {other.Count} in the reused one");
                    for (int i = 0; i < list.Count; i++)
                    {
                        path.Add($"[{i}]");
                        CompareValues(list[i], other[i], freshRoot, reusedRoot, path);
                        path.RemoveAt(path.Count - 1);
                    }
                    return;
            }
            // Plain serialised data must exist once per copy, since a shared instance would carry
            // a change in one copy over to the other. Its fields are then compared one by one.
            if (fresh.GetType().IsDefined(typeof(SerializableAttribute), false))
            {
                Assert.False(ReferenceEquals(fresh, reused), $"{where}: the copies share one {fresh.GetType().Name}");
                CompareFields(fresh, reused, freshRoot, reusedRoot, path);
                return;
            }
            // For the remaining reference types the same instance or the same type is enough;
            // their contents are not compared.
            Assert.True(ReferenceEquals(fresh, reused) || fresh.GetType() == reused.GetType() && fresh is not Object,
                $"{where}: {fresh.GetType().Name} differs");
        }

        // The path of an object or component inside the copy (child indices, then the component's index), or null.
        static string? PlaceIn(Object o, GameObject root)
        {
            GameObject? go = o as GameObject ?? (o as Component)?.gameObject;
            if (go == null) return null;
            var steps = new List<string>();
            // Climbs from the object to the copy's root and collects child indices from the bottom
            // up, hence the reversal. The second component of the first child of the root's third
            // child gathers 0, 2 and gives "/2/0#1"; the root itself gives "/".
            for (Transform? t = go.transform; t != null; t = t.parent)
            {
                if (t.gameObject == root)
                {
                    steps.Reverse();
                    string place = "/" + string.Join("/", steps);
                    return o is Component c ? place + "#" + go.components.IndexOf(c) : place;
                }
                // The "?" never reaches a result: an object without a parent that is not the root
                // ends the climb, and null is returned.
                steps.Add(t.parent == null ? "?" : t.GetSiblingIndex().ToString());
            }
            return null;
        }
    }
}
