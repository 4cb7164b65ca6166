/*
 * Forwards each pool operation to the static ObjectPool, so that a template or a copy can be the
 * receiver, and keeps no state. Spawn overloads with an optional flag return a nullable copy, so
 * callers must check the result.
 */
namespace Kelve.Game.Core;

/// <summary>The operations of <see cref="ObjectPool"/> as calls on a template or a copy.</summary>
public static class ObjectPoolExtensions
{
    extension<T>(Template<T> template) where T : Component
    {
        public void CreatePool(int cnt = 0, bool append = false) => ObjectPool.CreatePool(template, cnt, append);

        public T Spawn(Vector3 position = default) => ObjectPool.Spawn(template, position);

        public T Spawn(Vector3 position, Quaternion rotation) => ObjectPool.Spawn(template, position, rotation);

        // Passing the flag, whatever its value, selects the nullable overloads; this one supplies
        // zero position, the next identity rotation.
        public T? Spawn(bool optional) => template.Spawn(Vector3.Zero, optional);

        public T? Spawn(Vector3 position, bool optional) => template.Spawn(position, Quaternion.Identity, optional);

        public T? Spawn(Vector3 position, Quaternion rotation, bool optional) => ObjectPool.Spawn(template, position, rotation, optional);

        public int Count() => ObjectPool.Count(template);
    }

    public static void Recycle(this Component copy) => ObjectPool.Recycle(copy);
}
