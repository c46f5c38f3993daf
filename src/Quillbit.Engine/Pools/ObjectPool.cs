// A stack of idle objects handed out again instead of being created anew: enemies, damage numbers.
using System;
using System.Collections.Generic;

namespace Quillbit.Engine
{
    public class ObjectPool<T> where T : class
    {
        private readonly Func<T> _createFunc;
        private readonly Action<T>? _actionOnGet;
        private readonly Action<T>? _actionOnRelease;
        private readonly Action<T>? _actionOnDestroy;
        private readonly int _maxSize;
        private readonly Stack<T> _idle;
        // Mirrors _idle by reference so a double release is caught without a scan.
        private readonly HashSet<T>? _idleSet;

        public ObjectPool(Func<T> createFunc, Action<T>? actionOnGet = null, Action<T>? actionOnRelease = null,
            Action<T>? actionOnDestroy = null, bool collectionCheck = true, int defaultCapacity = 10, int maxSize = 10000)
        {
            if (maxSize <= 0) throw new ArgumentException("Max size must be greater than 0.", nameof(maxSize));
            _createFunc = createFunc ?? throw new ArgumentNullException(nameof(createFunc));
            _actionOnGet = actionOnGet;
            _actionOnRelease = actionOnRelease;
            _actionOnDestroy = actionOnDestroy;
            _maxSize = maxSize;
            _idle = new Stack<T>(defaultCapacity);
            if (collectionCheck) _idleSet = new HashSet<T>(defaultCapacity, ReferenceEqualityComparer.Instance);
        }

        /// Every object created by the pool and not yet destroyed, in use or idle.
        public int CountAll { get; private set; }
        public int CountActive => CountAll - CountInactive;
        public int CountInactive => _idle.Count;

        public T Get()
        {
            T element;
            if (_idle.Count == 0)
            {
                element = _createFunc();
                CountAll++;
            }
            else
            {
                element = _idle.Pop();
                _idleSet?.Remove(element);
            }
            _actionOnGet?.Invoke(element);
            return element;
        }

        public void Release(T element)
        {
            ArgumentNullException.ThrowIfNull(element);
            if (_idleSet != null && _idleSet.Contains(element))
                throw new InvalidOperationException("Trying to release an object that has already been released to the pool.");
            _actionOnRelease?.Invoke(element);
            if (_idle.Count < _maxSize)
            {
                _idle.Push(element);
                _idleSet?.Add(element);
            }
            else
            {
                CountAll--;
                _actionOnDestroy?.Invoke(element);
            }
        }

        /// Destroys the idle objects; objects still in use stay counted and may be released later.
        public void Clear()
        {
            while (_idle.Count > 0)
            {
                T element = _idle.Pop();
                CountAll--;
                _actionOnDestroy?.Invoke(element);
            }
            _idleSet?.Clear();
        }
    }
}
