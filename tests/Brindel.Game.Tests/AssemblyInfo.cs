// Several game classes keep process-wide state (the transition's heads, the language, the banner flags), so the
// tests of this assembly run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
