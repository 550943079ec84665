// Journeys play in real time; side by side they would starve each other of frames.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
