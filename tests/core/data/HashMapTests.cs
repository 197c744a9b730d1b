/*
 * Checks the hash map, its size parameters, its enumerator and views, and the comparators it works
 * with. One long random run compares the map with a Dictionary after each step, and the other
 * tests fix single rules: growth, fixed sizes, answers in place of exceptions, removal during a
 * walk. Keys and values may count as none, such as 0 for numbers or a destroyed scene object, and
 * the comparators decide which do.
 */
using System.Collections;

namespace Brimdash.Core.Tests.Data;

public class HashMapTests
{
    /// <summary>
    /// With 1000 possible hashes the keys, all below 150, never share one; with 1 they all do. The
    /// low load factor gives sparse tables, and 1 lets them fill up.
    /// </summary>
    [Theory]
    [InlineData(1, 0.72f, 1000)]
    [InlineData(2, 1f, 7)]
    [InlineData(3, 0.072f, 50)]
    [InlineData(4, 0.72f, 1)]
    public void It_agrees_with_a_dictionary_over_a_long_random_run(int seed, float loadFactor, int distinctHashes)
    {
        var random = new Random(seed);
        var keys = new FewHashes(distinctHashes);
        var map = new HashMap<int, int>(new HashMapParams(0, loadFactor, false, 101)) { KeyComparator = keys };
        Dictionary<int, int> model = [];
        for (var step = 0; step < 40_000; step++)
        {
            // Keys start at 1 because 0 counts as none. Values include 0 on purpose, so that
            // UnmapNulls has entries to remove.
            var (key, value) = (random.Next(1, 150), random.Next(5));
            switch (random.Next(1000))
            {
                case < 250:
                    Assert.Equal(model.TryAdd(key, value), map.Map(key, value));
                    break;
                case < 400:
                    map[key] = model[key] = value;
                    break;
                case < 750:
                    // Tuple elements are evaluated from left to right, so each removal has run
                    // before its out value is read. For an absent key both sides give 0.
                    Assert.Equal((model.Remove(key, out var expected), expected), (map.Pop(key, out var old), old));
                    break;
                case < 800:
                    Assert.Equal(model.ContainsKey(key), map.Remap(key, value));
                    if (model.ContainsKey(key)) model[key] = value;
                    break;
                case < 810:
                    Assert.Equal(
                        model.Where(pair => pair.Value == 0).ToList().Count(p => model.Remove(p.Key)),
                        map.UnmapNulls());
                    break;
                case < 820:
                    // In two of five cases both maps share a comparator, otherwise their hashes
                    // differ. A union that reused the other map's hashes would then misplace keys.
                    var other = new HashMap<int, int> { KeyComparator = value < 2 ? keys : null };
                    for (var i = 0; i < 30; i++) other[random.Next(1, 150)] = value;
                    // Keys already present keep their value, so only new ones are counted, as
                    // TryAdd does for the model.
                    Assert.Equal(other.Keys.Count(added => model.TryAdd(added, value)), map.Union(other));
                    break;
                case < 830:
                    map.TrimExcess();
                    break;
                case < 835:
                    Assert.True(map.EnsureCapacity(key));
                    break;
                case < 837:
                    Assert.Equal(model.Count > 0, map.Clear());
                    model.Clear();
                    break;
            }

            Assert.Equal(model.Count, map.Count);
            Assert.Equal((model.ContainsKey(key), model.GetValueOrDefault(key)), (map.ContainsKey(key), map[key]));
            // The map's order follows its slots, so both sides are sorted by key before they are
            // compared.
            if (step % 100 == 0) Assert.Equal(model.OrderBy(pair => pair.Key), map.OrderBy(pair => pair.Key));
        }
    }

    [Fact]
    public void Tables_grow_through_the_prime_sizes_and_shrink_back()
    {
        var map = new HashMap<int, int>();
        // The query is lazy: the map is filled only when the assertion enumerates it, and the
        // removals below depend on that.
        var sizes = Enumerable.Range(1, 1000).Where(key => map.Map(key, 0)).Select(_ => map.SlotCount).Distinct();
        Assert.Equal([17, 47, 127, 347, 853, 2053], sizes);

        for (var key = 21; key <= 1000; key++) map.Unmap(key);
        map.TrimExcess();
        // Keys 1 to 20 remain, so the table must come down from 2053 slots to 29.
        Assert.Equal(29, map.SlotCount);

        Assert.Equal([3, 3, 11, 17, 23, 149], new[] { 0, 1, 5, 10, 16, 100 }.Select(n => ((HashMapParams)n).MinSize));
        // A tie goes to the larger prime: 4 gives 5, and 120, which is 7 away from both 113 and
        // 127, gives 127. 119 is nearer to 113.
        Assert.Equal([2, 5, 101, 113, 127], new[] { 2, 4, 100, 119, 120 }.Select(Primes.NearestTo));
    }

    [Fact]
    public void Room_made_for_any_number_of_entries_holds_them()
    {
        for (var count = 0; count < 400; count++)
        {
            int[] keys = [.. Enumerable.Range(1, count)];
            Assert.Equal(count, new HashMap<int, int>().MapAll(keys, null));
            // This map has a fixed size and cannot grow, so the constructor must already have made
            // enough room for the count.
            Assert.Equal(count, new HashMap<int, int>(new HashMapParams(count, 0.72f, true, 101)).MapAll(keys, keys));
        }
    }

    [Fact]
    public void A_union_that_overfills_the_table_grows_it_unless_its_size_is_fixed()
    {
        var large = new HashMap<int, int>();
        large.MapAll([.. Enumerable.Range(1, 100)], null);
        var growable = new HashMap<int, int>();
        var bounded = new HashMap<int, int>(new HashMapParams(10, 0.72f, true, 101));

        Assert.Equal(100, growable.Union(large));
        // A request for 10 entries has a minimum size of 17, as tested above. The union goes on
        // past the load factor until no slot is free.
        Assert.Equal(17, bounded.Union(large));
        Assert.All(large.Keys, key => Assert.True(growable.ContainsKey(key)));
        // Null is the third answer of Map: the key is new but cannot be stored. False would mean
        // that it is already there.
        Assert.Null(bounded.Map(500, 1, out _));
        Assert.False(bounded.EnsureCapacity(100));
    }

    [Fact]
    public void Absence_and_duplicates_are_answers_rather_than_errors()
    {
        // The initializer calls Add twice with the same key. The second call is ignored, where a
        // Dictionary would throw.
        var map = new HashMap<string, string?> { { "a", "first" }, { "a", "second" } };

        Assert.Equal(("first", null), (map["a"], map["missing"]));
        Assert.Equal((false, "first"), (map.Map("a", "third", out var stored), stored));
        Assert.Null(map.Map(null!, "none", out _));
        Assert.Throws<InvalidCastException>(() => ((IDictionary)map)[1]);
        // Entries lie where the old comparator's hashes put them, so a filled map refuses a new
        // key comparator.
        Assert.Throws<InvalidOperationException>(() => map.KeyComparator = new Comparator<string>());

        Assert.True(map.Contains(new("a", "other")), "Without a value comparator only the key counts.");
        map.ValueComparator = Comparator<string?>.Default;
        Assert.False(map.Remove(new("a", "other")));
        Assert.False(map.OverMap("a", "first"));
    }

    [Fact]
    public void A_walk_goes_down_the_slots_and_removes_only_the_entry_it_stands_on()
    {
        var map = new HashMap<int, int> { [3] = 30, [9] = 90, [16] = 160 };
        // With 17 slots each of these keys lies in the slot of its own number, and the walk starts
        // at the highest.
        Assert.Equal([16, 9, 3], map.Keys);

        var walk = map.GetEnumerator();
        // Removes nothing, as the walk has not reached an entry yet. The second of the two calls
        // on 16 and the call after the end do nothing either.
        walk.UnmapCurrent();
        walk.MoveNext();
        walk.UnmapCurrent();
        walk.UnmapCurrent();
        while (walk.MoveNext()) Assert.Equal(3, map.Count);
        walk.UnmapCurrent();
        walk.Dispose();

        // During the walk Count still says 3, although 16 has been unmapped. It is certain to be
        // settled only once the walk is disposed.
        Assert.Equal([90, 30], map.Values);
        Assert.Equal(2, map.Count);
        Assert.Throws<InvalidOperationException>(walk.Reset);
    }

    [Fact]
    public void Views_are_read_only_and_notice_a_change_during_a_walk()
    {
        var map = new HashMap<int, int> { [1] = 0, [2] = 0, [3] = 0 };
        var tooShort = new int[3];
        map.Keys.CopyTo(tooShort, 1);

        // Three keys do not fit behind index 1, so copying stops at the end of the array without
        // an exception.
        Assert.Equal([0, 3, 2], tooShort);
        Assert.Throws<NotSupportedException>(() => ((ICollection<int>)map.Keys).Add(4));
        Assert.Throws<InvalidOperationException>(() => map.Keys.Count(key => map.Map(key + 5, 0)));
    }

    [Fact]
    public void Comparators_order_ordinally_and_know_a_destroyed_object_as_none() => Sandbox.Run(_ =>
    {
        // Ordinal order puts B before a, as capitals have the lower codes, and null before both.
        Assert.Equal([null, "B", "a"], new[] { "a", null, "B" }.Order(Comparator<string?>.Default));
        Assert.True(Comparator<long>.Default.IsNone(0) && !Comparator<string>.Default.IsNone(""));

        var thing = new SceneObject("Thing");
        IComparator<object> untyped = EngineSavvyComparator<SceneObject>.Default;
        IComparator<SceneObject> typed = EngineSavvyComparator<SceneObject>.Default;
        Assert.False(untyped.IsNone(thing) || typed.IsNone(thing));
        thing.DestroyNow();
        Assert.True(untyped.IsNone(thing) && typed.IsNone(thing));
    });

    /// <summary>Makes keys collide, on the hash 0 among others.</summary>
    private sealed class FewHashes(int count) : Comparator<int>
    {
        /// <summary>
        /// For example, 7 and 14 both give 0 when the count is 7, and every key gives 0 when it is
        /// 1.
        /// </summary>
        public override int GetHashCode(in int obj) => obj % count;
    }
}
