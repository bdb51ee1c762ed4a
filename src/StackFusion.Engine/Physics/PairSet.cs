using System.Reflection;
using Jitter2.Collision;

namespace StackFusion.Engine.Physics;

/// <summary>
/// Jitter keeps the pairs of bodies that may touch in an open hash set of at least 16384 slots, and walks every slot
/// in each step. A table holds a few dozen bodies and under two hundred such pairs, and that walk, over memory that
/// drawing the frame had pushed out of the cache, took a fifth of the frame's update. The set's size is not public,
/// so a new world's set is resized through Jitter's own method. Should it fill up, it grows back by itself.
/// </summary>
public static class PairSet
{
    /// <summary>Room for five times the pairs of a full table before the set has to grow.</summary>
    public const int Slots = 2048;

    /// <returns>Whether the set was shrunk. A world whose Jitter does not allow it works as before, only slower.</returns>
    public static bool Shrink(Jitter2.World world)
    {
        const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var pairs = typeof(DynamicTree).GetField("potentialPairs", Members)?.GetValue(world.DynamicTree);
        var resize = pairs?.GetType().GetMethod("Resize", Members, [typeof(int)]);

        // A resize moves every pair, and one into fewer slots than pairs would never end: only an empty set is touched.
        if (resize is null || world.DynamicTree.HashSetInfo.Count != 0)
        {
            return false;
        }

        resize.Invoke(pairs, [Slots]);
        return world.DynamicTree.HashSetInfo.TotalSize == Slots;
    }
}
