using System.Globalization;
using System.Runtime.CompilerServices;

namespace Trelk.Game.MiniGames.Core;

/// <summary>A bot's log line that is only put together while the bot's debug switch is on.</summary>
[InterpolatedStringHandler]
public ref struct DebugLine
{
    private DefaultInterpolatedStringHandler _text;

    public DebugLine(int literalLength, int formattedCount, BotControllerBase bot, out bool isWritten)
    {
        isWritten = bot.debug;
        _text = isWritten ? new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture) : default;
    }

    public void AppendLiteral(string text) => _text.AppendLiteral(text);

    public void AppendFormatted<T>(T value) => _text.AppendFormatted(value);

    public string ToStringAndClear() => _text.ToStringAndClear();
}
