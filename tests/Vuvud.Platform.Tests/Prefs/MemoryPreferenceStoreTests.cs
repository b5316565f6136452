/*
 * Holds the in-memory store to the shared contract; reopening returns the same object.
 */
using Vuvud.Platform.Prefs;

namespace Vuvud.Platform.Tests.Prefs;

public sealed class MemoryPreferenceStoreTests : PreferenceStoreContract
{
    protected override IPreferenceStore OpenStore() => new MemoryPreferenceStore();

    protected override IPreferenceStore Reopen(IPreferenceStore store) => store;
}
