using Concentus.Structs;

namespace Nightjar.Engine.Audio;

/// <summary>A position in a sound, which decodes one packet at a time.</summary>
internal sealed class SoundReader(Sound sound)
{
    /// <summary>Opus codes each packet's levels from the one before, and needs 240 ms to find them after a jump.</summary>
    public const int SettlingFrames = 11_520;

    private const int LongestPacket = 5760, SeamFrames = 240;

    private readonly OpusDecoder _decoder = ManagedOpus.CreateDecoder();
    private readonly float[] _decoded = new float[LongestPacket * Mixer.Channels];
    private readonly Vector2[] _leadOut = new Vector2[SeamFrames];
    private int _position, _leadOutFrames;
    private int _decodedStart = int.MinValue, _decodedEnd = int.MinValue;

    public bool AtEnd => _position >= sound.Length;

    /// <summary>The next frame, left and right.</summary>
    public Vector2 Next(bool loop)
    {
        if (_position < _decodedStart || _position >= _decodedEnd)
            Decode();
        var frame = Decoded(_position);
        if (_position < _leadOutFrames)
            frame = Vector2.Lerp(_leadOut[_position], frame, (float)_position / _leadOutFrames);
        if (++_position == sound.Length && loop)
            Wrap();
        return frame;
    }

    public void Skip(long frames, bool loop)
    {
        _position = (int)(loop ? (_position + frames) % sound.Length : Math.Min(_position + frames, sound.Length));
        _leadOutFrames = 0;
    }

    private Vector2 Decoded(int frame) => new(_decoded.AsSpan((frame - _decodedStart) * Mixer.Channels));

    // The two sides of a seam carry different coding noise. Fading from what lies past the end hides the step.
    private void Wrap()
    {
        _leadOutFrames = Math.Min(SeamFrames, _decodedEnd - _position);
        for (var i = 0; i < _leadOutFrames; i++)
            _leadOut[i] = Decoded(_position + i);
        _position = 0;
    }

    private void Decode()
    {
        if (_position != _decodedEnd)
        {
            _decoder.ResetState();
            _decodedEnd = _position - SettlingFrames;
        }

        do
        {
            (var packet, _decodedStart) = sound.PacketAt(_decodedEnd);
            _decodedEnd = _decodedStart + _decoder.Decode(packet, _decoded, LongestPacket);
        }
        while (_decodedEnd <= _position);
    }
}
