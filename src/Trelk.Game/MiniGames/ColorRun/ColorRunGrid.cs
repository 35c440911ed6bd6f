/*
 * The general platform grid, bound to the colour run's blocks.
 */
using Trelk.Game.MiniGames.Core;

namespace Trelk.Game.MiniGames.ColorRun;

public sealed class ColorRunGrid(int rows, int columns) : PlatformGrid<ColorRunPlatform>(rows, columns);
