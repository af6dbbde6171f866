/*
 * Turns the bytes of a WAV file into float samples. Decode first limits the chunk sizes,
 * overwriting them in the caller's array, then lets SDL load the sound in its stored encoding, and
 * Append converts that to floats piece by piece. What SDL allocates is freed in finally blocks,
 * and its refusals become InvalidDataException.
 */
using System.Buffers.Binary;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>WAV in every encoding that SDL's loader knows.</summary>
static unsafe class WavDecoder
{
    const int FIRST_CHUNK = 12;
    const int CHUNK_HEADER = 8;

    public static Samples Decode(byte[] file)
    {
        LimitChunksToFile(file);
        SDL_AudioSpec format;
        byte* sound;
        uint length;
        fixed (byte* bytes = file)
        {
            var source = SDL_IOFromConstMem((nint)bytes, (nuint)file.Length);
            if (!SDL_LoadWAV_IO(source, true, &format, &sound, &length))
                throw new InvalidDataException(SDL_GetError());
        }

        try
        {
            var samples = new Samples(format.channels, format.freq);
            // Each piece holds whole samples, and whole frames for mono or stereo: 16-bit sound
            // advances by 8192 * 2 = 16384 bytes.
            var chunkBytes = SoundDecoder.CHUNK * SDL_AUDIO_BYTESIZE(format.format);
            for (var start = 0L; start < length; start += chunkBytes)
                Append(samples, format, sound + start, (int)Math.Min(chunkBytes, length - start));
            return samples;
        }
        finally
        {
            SDL_free(sound);
        }
    }

    static void Append(Samples samples, SDL_AudioSpec format, byte* sound, int length)
    {
        var floats = format with { format = SDL_AUDIO_F32 };
        byte* converted;
        int convertedLength;
        if (!SDL_ConvertAudioSamples(&format, sound, length, &floats, &converted, &convertedLength))
            throw new InvalidDataException(SDL_GetError());
        try
        {
            samples.Append(new ReadOnlySpan<float>(converted, convertedLength / sizeof(float)));
        }
        finally
        {
            SDL_free(converted);
        }
    }

    /// <summary>SDL allocates what a chunk claims to hold, and a file recorded through a pipe claims 4 GiB.</summary>
    static void LimitChunksToFile(byte[] file)
    {
        for (var start = FIRST_CHUNK; start <= file.Length - CHUNK_HEADER; )
        {
            var field = file.AsSpan(start + 4);
            var room = file.Length - start - CHUNK_HEADER;
            // With a chunk header at byte 36 of a 1044-byte file, the room is 1000, so a claim of
            // 4 GiB is cut to that.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(field), room);
            BinaryPrimitives.WriteInt32LittleEndian(field, size);
            // An odd-sized chunk is followed by a padding byte, which its size doesn't count.
            start += CHUNK_HEADER + size + size % 2;
        }
    }
}
