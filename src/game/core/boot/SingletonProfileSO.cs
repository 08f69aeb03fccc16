/*
 * Holds the boot entries in a list that SingletonBootstrapService searches by type and walks at
 * start-up and at scene changes. Edits that need an existing entry go through Listed, which throws
 * when there is none. Add, Remove, UpdateBootInfo and Clear change the list itself, so a call
 * during such a walk makes the enumerator throw when it moves on.
 */
using System.Collections;

namespace Orvek.Singletons;

/// <summary>
/// The singletons that the game boots, at most one entry for each type. Entries that are not valid are dropped.
/// </summary>
public sealed class SingletonProfileSO(params IEnumerable<SingletonBootInfo> bootInfo) : IReadOnlyCollection<SingletonBootInfo>
{
    private readonly List<SingletonBootInfo> _bootInfo = [.. bootInfo.Where(info => info.IsValid)];

    public int Count => _bootInfo.Count;

    public SingletonBootInfo? GetBootInfo(Type singletonType) => _bootInfo.Find(info => info.SingletonType == singletonType);

    public bool Contains(Type singletonType) => GetBootInfo(singletonType) is not null;

    public void Add(SingletonBootInfo info)
    {
        if (!info.IsValid || Contains(info.SingletonType))
            throw new SingletonProfileException($"{info.SingletonType.Name} is not a singleton, or is listed already.");
        _bootInfo.Add(info);
    }

    public void Remove(Type singletonType) => _bootInfo.Remove(Listed(singletonType));

    /// <summary>
    /// The new entry takes the index of the old one, so the order of booting stays as it was.
    /// </summary>
    public void UpdateBootInfo(SingletonBootInfo info) => _bootInfo[_bootInfo.IndexOf(Listed(info.SingletonType))] = info;

    /// <summary>
    /// Changes the entry and not the list, so a walk in progress can go on.
    /// </summary>
    public void UpdateSceneBootPathForSingleton(Type singletonType, string path) => Listed(singletonType).BootScenePath = path;

    public void Clear() => _bootInfo.Clear();

    public IEnumerator<SingletonBootInfo> GetEnumerator() => _bootInfo.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private SingletonBootInfo Listed(Type singletonType) =>
        GetBootInfo(singletonType) ?? throw new SingletonProfileException($"{singletonType.Name} is not listed.");
}
