// Declares every feature's namespace, so that the global usings hold while a feature has no code yet.
#pragma warning disable IDE0161
namespace Mirzo.Game.Album { public static class Feature; }
