namespace MergeStation.Art; internal static class Placeholder {}
