"""Synthesises every sound effect and the background music loop into assets/sounds/.

Standard library only, seeded, so the output is the same on every run:
    python3 tools/sounds/make_sounds.py [output folder]
Effects peak near -2 dBFS, the music near -10.5 dBFS so that it sits under them. Each file is checked
after writing: no clipping, no DC offset, silence at both ends of an effect, and a seamless loop seam.
"""
import math
import os
import random
import struct
import sys
import wave

RATE = 44100
TAU = 2 * math.pi
ROOT = os.path.normpath(os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
OUT = sys.argv[1] if len(sys.argv) > 1 else os.path.join(ROOT, "assets", "sounds")

EFFECT_PEAK = 0.79
MUSIC_PEAK = 0.3


# ---- building blocks ---------------------------------------------------------


def silence(seconds):
    return [0.0] * int(seconds * RATE)


def mix_into(dst, src, at_seconds=0.0, gain=1.0):
    start = int(at_seconds * RATE)
    need = start + len(src)
    if need > len(dst):
        dst.extend([0.0] * (need - len(dst)))
    for i, v in enumerate(src):
        dst[start + i] += v * gain
    return dst


def note_hz(semitones_from_a4):
    return 440.0 * 2 ** (semitones_from_a4 / 12)


def env_exp(n, decay_seconds):
    k = math.exp(-1.0 / (decay_seconds * RATE))
    out, v = [], 1.0
    for _ in range(n):
        out.append(v)
        v *= k
    return out


def adsr(n, attack, release, sustain_level=1.0, decay=0.0):
    a, r, d = int(attack * RATE), int(release * RATE), int(decay * RATE)
    out = []
    for i in range(n):
        if i < a:
            v = i / max(1, a)
        elif i < a + d:
            v = 1 - (1 - sustain_level) * (i - a) / max(1, d)
        else:
            v = sustain_level
        if i > n - r:
            v *= max(0.0, (n - i) / max(1, r))
        out.append(v)
    return out


def noise(n, rnd):
    return [rnd.uniform(-1, 1) for _ in range(n)]


def lowpass(xs, cutoff):
    a = 1 - math.exp(-TAU * cutoff / RATE)
    y, out = 0.0, []
    for x in xs:
        y += a * (x - y)
        out.append(y)
    return out


def highpass(xs, cutoff):
    lp = lowpass(xs, cutoff)
    return [x - l for x, l in zip(xs, lp)]


def bandpass_sweep(xs, f_start, f_end, q=4.0):
    """State-variable band-pass whose centre glides from f_start to f_end."""
    low = band = 0.0
    out = []
    n = len(xs)
    damp = 1.0 / q
    for i, x in enumerate(xs):
        fc = f_start * (f_end / f_start) ** (i / max(1, n - 1))
        fcoef = 2 * math.sin(math.pi * min(fc, RATE / 6) / RATE)
        high = x - low - damp * band
        band += fcoef * high
        low += fcoef * band
        out.append(band)
    return out


def tone(freq, seconds, partials=((1, 1.0),), glide_from=None, glide_time=0.05, vibrato=0.0, vib_rate=5.5):
    """A sum of sine partials; the pitch may glide into place and waver."""
    def pitch(i):
        t = i / RATE
        f = freq
        if glide_from is not None and t < glide_time:
            f = glide_from * (freq / glide_from) ** (t / glide_time)
        if vibrato:
            f *= 1 + vibrato * math.sin(TAU * vib_rate * t) * min(1.0, t / 0.2)
        return f

    return oscillate((pitch(i) for i in range(int(seconds * RATE))), partials)


def sweep(f0, f1, seconds, partials=((1, 1.0),)):
    n = int(seconds * RATE)
    return oscillate((f0 * (f1 / f0) ** (i / max(1, n - 1)) for i in range(n)), partials)


def oscillate(pitches, partials):
    """Sums sine partials of a pitch given sample by sample, each partial keeping its own phase."""
    phases = [0.0] * len(partials)
    out = []
    for f in pitches:
        s = 0.0
        for k, (ratio, amp) in enumerate(partials):
            phases[k] += TAU * f * ratio / RATE
            s += amp * math.sin(phases[k])
        out.append(s)
    return out


def shaped(xs, env):
    return [x * e for x, e in zip(xs, env)]


def bell(freq, seconds, decay=0.5, bright=1.0):
    """A struck metal bar: inharmonic partials that die away at different rates."""
    parts = [(1.0, 1.0, 1.0), (2.0, 0.5 * bright, 0.7), (2.76, 0.35 * bright, 0.5), (5.4, 0.18 * bright, 0.3),
             (8.93, 0.08 * bright, 0.2)]
    n = int(seconds * RATE)
    out = [0.0] * n
    for ratio, amp, dmul in parts:
        f = freq * ratio
        if f > RATE / 2.2:
            continue
        k = math.exp(-1.0 / (decay * dmul * RATE))
        v = amp
        w = TAU * f / RATE
        for i in range(n):
            out[i] += v * math.sin(w * i)
            v *= k
    attack = int(0.002 * RATE)
    for i in range(min(attack, n)):
        out[i] *= i / attack
    return out


def bell_run(out, semitones, seconds, decay, start, step, gain):
    """Strikes one bell for each note (semitones from A4), `step` seconds apart from `start`; a step of 0 strikes a chord."""
    for k, semis in enumerate(semitones):
        mix_into(out, bell(note_hz(semis), seconds, decay), start + k * step, gain)
    return out


def brass(freq, seconds, glide_from=None, bright=10):
    """A buzzy horn: harmonics that open up as the note swells."""
    n = int(seconds * RATE)
    out = []
    phase = 0.0
    for i in range(n):
        t = i / RATE
        f = freq
        if glide_from is not None and t < 0.07:
            f = glide_from * (freq / glide_from) ** (t / 0.07)
        f *= 1 + 0.004 * math.sin(TAU * 5.2 * t) * min(1.0, t / 0.25)
        phase += TAU * f / RATE
        open_ = min(1.0, 0.25 + t / 0.12)
        s = 0.0
        for h in range(1, bright + 1):
            if f * h > RATE / 2.5:
                break
            s += math.sin(h * phase) / h * (open_ ** (h * 0.5))
        out.append(s)
    return shaped(out, adsr(n, 0.025, 0.12, 0.8, 0.1))


def chord(builder, freqs, seconds, **kw):
    out = []
    for fr in freqs:
        mix_into(out, builder(fr, seconds, **kw), 0, 1.0 / len(freqs))
    return out


def pluck(freq, seconds, rnd, bright=0.5, decay=0.996, vibrato=0.0, vib_start=0.35):
    """Karplus-Strong string with a fractional delay, so a held note can be pressed into a waver."""
    n = int(seconds * RATE)
    period = RATE / freq - 0.52  # the loop filter adds most of a sample of delay
    size = int(period) + 4
    buf = [rnd.uniform(-1, 1) for _ in range(size)]
    # a softer excitation for a mellow string
    for _ in range(int(3 * (1 - bright)) + 1):
        buf = [(buf[i] + buf[i - 1]) * 0.5 for i in range(size)]
    mean = sum(buf) / size
    buf = [b - mean for b in buf]
    out = []
    w = 0
    for i in range(n):
        t = i / RATE
        d = period
        if vibrato and t > vib_start:
            d = period / (1 + vibrato * math.sin(TAU * 5.0 * (t - vib_start)) * min(1.0, (t - vib_start) / 0.3))
        r = w - d
        while r < 0:
            r += size
        i0 = int(r)
        fr = r - i0
        a = buf[i0 % size]
        b = buf[(i0 - 1) % size]
        c = buf[(i0 + 1) % size]
        y = a * (1 - fr) + c * fr
        y = decay * (0.5 * y + 0.5 * (a * 0.6 + b * 0.4))
        buf[w] = y
        out.append(y)
        w = (w + 1) % size
    fade = int(0.03 * RATE)
    for i in range(min(fade, n)):
        out[n - 1 - i] *= i / fade
    return out


def thump(f0, f1, seconds, decay):
    return shaped(sweep(f0, f1, seconds), env_exp(int(seconds * RATE), decay))


def dc_block(xs):
    y = prev = 0.0
    out = []
    for x in xs:
        y = x - prev + 0.995 * y
        prev = x
        out.append(y)
    return out


def finish_effect(xs, peak=EFFECT_PEAK, tail=0.01):
    xs = dc_block(xs)
    n = len(xs)
    fin, fout = int(0.0015 * RATE), int(tail * RATE)
    for i in range(min(fin, n)):
        xs[i] *= i / fin
    for i in range(min(fout, n)):
        xs[n - 1 - i] *= i / fout
    m = max(abs(v) for v in xs) or 1.0
    return [v * peak / m for v in xs]


# ---- writing and checking ----------------------------------------------------

REPORT = []


def write(name, xs, loop=False):
    path = os.path.join(OUT, name + ".wav")
    frames = bytearray()
    for v in xs:
        frames += struct.pack("<h", int(round(max(-1.0, min(1.0, v)) * 32767)))
    with wave.open(path, "wb") as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(RATE)
        w.writeframes(bytes(frames))
    check(name, xs, loop)


def check(name, xs, loop):
    n = len(xs)
    peak = max(abs(v) for v in xs)
    rms = math.sqrt(sum(v * v for v in xs) / n)
    dc = sum(xs) / n
    problems = []
    if peak >= 0.99:
        problems.append("clips")
    if abs(dc) > 0.002:
        problems.append(f"dc {dc:.4f}")
    if rms < 0.005:
        problems.append("near silent")
    if loop:
        steps = [abs(xs[i + 1] - xs[i]) for i in range(n - 1)]
        typical = sorted(steps)[int(len(steps) * 0.999)]
        seam = abs(xs[0] - xs[-1])
        if seam > typical:
            problems.append(f"seam jump {seam:.4f} > {typical:.4f}")
    elif abs(xs[0]) > 0.001 or abs(xs[-1]) > 0.001:
        problems.append("does not start and end in silence")
    REPORT.append((name, n / RATE, peak, rms, dc, problems))


def db(v):
    return 20 * math.log10(max(v, 1e-9))


# ---- effects -----------------------------------------------------------------


def card_slap(rnd, on_card=False):
    dur = 0.26 if not on_card else 0.2
    n = int(dur * RATE)
    crack = shaped(highpass(noise(n, rnd), 1800 if on_card else 900), env_exp(n, 0.012 if on_card else 0.018))
    body = shaped(lowpass(noise(n, rnd), 1400), env_exp(n, 0.035))
    out = mix_into([], crack, 0, 1.0)
    mix_into(out, body, 0, 0.5)
    if on_card:
        mix_into(out, thump(420, 260, dur, 0.025), 0, 0.45)
    else:
        mix_into(out, thump(170, 70, dur, 0.05), 0, 0.9)
    return finish_effect(out)


def card_flip(rnd):
    n = int(0.14 * RATE)
    flick = shaped(bandpass_sweep(noise(n, rnd), 1500, 4200, 3), adsr(n, 0.03, 0.09))
    click = shaped(highpass(noise(int(0.012 * RATE), rnd), 2500), env_exp(int(0.012 * RATE), 0.003))
    out = mix_into([], flick, 0, 1.0)
    mix_into(out, click, 0.055, 0.6)
    return finish_effect(out, 0.6)


def card_take(rnd):
    n = int(0.22 * RATE)
    slide = shaped(bandpass_sweep(noise(n, rnd), 900, 2600, 2), adsr(n, 0.08, 0.12))
    out = mix_into([], slide, 0, 0.7)
    tap_n = int(0.08 * RATE)
    tap = shaped(lowpass(noise(tap_n, rnd), 2200), env_exp(tap_n, 0.012))
    mix_into(out, tap, 0.16, 1.0)
    mix_into(out, thump(260, 140, 0.08, 0.02), 0.16, 0.5)
    return finish_effect(out, 0.62)


def deal_swish(rnd):
    n = int(0.3 * RATE)
    env = [math.sin(math.pi * i / n) ** 2 for i in range(n)]
    out = shaped(bandpass_sweep(noise(n, rnd), 700, 5200, 2.5), env)
    return finish_effect(out, 0.55)


def button_click(rnd):
    n = int(0.06 * RATE)
    blip = shaped(tone(1850, 0.06, ((1, 1), (2.01, 0.3))), env_exp(n, 0.008))
    tick = shaped(highpass(noise(n, rnd), 3000), env_exp(n, 0.002))
    out = mix_into([], blip, 0, 0.8)
    mix_into(out, tick, 0, 0.4)
    return finish_effect(out, 0.55)


def popup(rising):
    f0, f1 = (480, 960) if rising else (900, 430)
    dur = 0.2 if rising else 0.16
    n = int(dur * RATE)
    body = shaped(sweep(f0, f1, dur, ((1, 1), (2, 0.25), (3, 0.1))), adsr(n, 0.01, 0.1, 0.7, 0.05))
    out = mix_into([], body, 0, 0.8)
    if rising:
        mix_into(out, bell(1440, 0.35, 0.12), 0.1, 0.3)
    return finish_effect(out, 0.55, 0.04)


def coin_gain(rnd):
    out = []
    for k, semis in enumerate((14, 19, 23, 26)):
        mix_into(out, bell(note_hz(semis), 0.6, 0.22), k * 0.06, 0.7 - k * 0.08)
    for k in range(6):
        mix_into(out, bell(rnd.uniform(3000, 4200), 0.2, 0.05, 0.4), 0.02 + k * 0.045, 0.15)
    return finish_effect(out, 0.72, 0.05)


def coin_loss(rnd):
    out = []
    for k, semis in enumerate((7, 2, -2, -5)):
        ring = lowpass(bell(note_hz(semis), 0.45, 0.18, 0.5), 2500)
        mix_into(out, ring, k * 0.11, 0.8)
    return finish_effect(out, 0.66, 0.06)


def go_call(level):
    """A short rising horn chord; each go in a row sits a step higher."""
    base = note_hz(-9 + 2 * (level - 1))
    triad = [base, base * 2 ** (4 / 12), base * 2 ** (7 / 12)]
    if level >= 3:
        triad.append(base * 2)
    out = []
    for i, fr in enumerate(triad):
        mix_into(out, brass(fr, 0.55 + 0.1 * level, glide_from=fr * 2 ** (-3 / 12)), i * 0.025, 1.0 / len(triad))
    mix_into(out, thump(140, 60, 0.3, 0.06), 0, 0.35)
    return finish_effect(out, EFFECT_PEAK, 0.08)


def stop_stinger(rnd):
    c1 = [note_hz(-9), note_hz(-5), note_hz(-2), note_hz(3)]
    c2 = [note_hz(-14), note_hz(-9), note_hz(-5), note_hz(-2)]
    out = []
    for fr in c1:
        mix_into(out, brass(fr, 0.22), 0, 0.25)
    for fr in c2:
        mix_into(out, brass(fr, 0.62), 0.26, 0.25)
    for at in (0.0, 0.26):
        mix_into(out, thump(150, 55, 0.35, 0.07), at, 0.5)
        n = int(0.2 * RATE)
        mix_into(out, shaped(highpass(noise(n, rnd), 3000), env_exp(n, 0.05)), at, 0.12)
    return finish_effect(out, EFFECT_PEAK, 0.1)


def win_fanfare(rnd):
    notes = [(-2, 0.0, 0.16), (3, 0.14, 0.16), (7, 0.28, 0.16), (10, 0.42, 1.1)]
    out = []
    for semis, at, dur in notes:
        fr = note_hz(semis)
        mix_into(out, brass(fr, dur), at, 0.45)
        if dur > 0.5:
            for extra in (-12, -5, 2):
                mix_into(out, brass(note_hz(semis + extra), dur), at, 0.22)
    n = int(1.2 * RATE)
    cym = shaped(highpass(noise(n, rnd), 5000), env_exp(n, 0.35))
    mix_into(out, cym, 0.42, 0.15)
    mix_into(out, thump(120, 50, 0.5, 0.1), 0.42, 0.4)
    return finish_effect(out, EFFECT_PEAK, 0.2)


def lose_sting(rnd):
    out = []
    for k, semis in enumerate((-5, -6, -7)):
        mix_into(out, lowpass(brass(note_hz(semis - 12), 0.3, bright=6), 1800), k * 0.32, 0.5)
    tail = tone(note_hz(-20), 0.9, ((1, 1), (2, 0.4), (3, 0.2)), vibrato=0.012, vib_rate=6)
    mix_into(out, shaped(tail, adsr(len(tail), 0.04, 0.5, 0.8, 0.1)), 0.96, 0.5)
    return finish_effect(out, 0.7, 0.2)


def level_up(rnd):
    out = []
    bell_run(out, (3, 5, 7, 10, 12, 15), 0.7, 0.25, 0, 0.07, 0.5)
    bell_run(out, (15, 19, 22), 1.0, 0.4, 0.45, 0, 0.3)
    for k in range(10):
        mix_into(out, bell(rnd.uniform(3500, 5200), 0.15, 0.04, 0.3), 0.4 + k * 0.05, 0.08)
    return finish_effect(out, 0.72, 0.2)


def kiss(rnd):
    out = mix_into([], shaped(sweep(1500, 420, 0.07, ((1, 1), (2, 0.2))), env_exp(int(0.07 * RATE), 0.02)), 0, 0.9)
    pop_n = int(0.02 * RATE)
    mix_into(out, shaped(highpass(noise(pop_n, rnd), 1500), env_exp(pop_n, 0.004)), 0, 0.5)
    mix_into(out, bell(note_hz(27), 0.4, 0.12), 0.06, 0.3)
    return finish_effect(out, 0.7, 0.05)


def ppeok(rnd):
    out = mix_into([], thump(320, 90, 0.28, 0.06), 0, 1.0)
    n = int(0.06 * RATE)
    mix_into(out, shaped(lowpass(noise(n, rnd), 1800), env_exp(n, 0.012)), 0, 0.6)
    wob = tone(note_hz(-26), 0.35, ((1, 1), (2, 0.5), (3, 0.25)), glide_from=note_hz(-21), glide_time=0.3)
    mix_into(out, shaped(wob, adsr(len(wob), 0.01, 0.15, 0.7, 0.1)), 0.05, 0.5)
    return finish_effect(out, EFFECT_PEAK, 0.05)


def sweep_sound(rnd):
    n = int(0.4 * RATE)
    env = [math.sin(math.pi * i / n) ** 1.5 for i in range(n)]
    out = shaped(bandpass_sweep(noise(n, rnd), 500, 7000, 2.5), env)
    out = [v * 0.9 for v in out]
    bell_run(out, (15, 22, 27), 0.5, 0.18, 0.3, 0.05, 0.25)
    return finish_effect(out, 0.72, 0.08)


def roulette_tick(rnd):
    n = int(0.035 * RATE)
    knock = shaped(tone(2100, 0.035, ((1, 1), (2.7, 0.4))), env_exp(n, 0.005))
    click = shaped(highpass(noise(n, rnd), 2000), env_exp(n, 0.002))
    out = mix_into([], knock, 0, 0.8)
    mix_into(out, click, 0, 0.5)
    return finish_effect(out, 0.5, 0.005)


def roulette_win(rnd):
    out = []
    bell_run(out, (3, 7, 10, 15, 19, 22), 0.8, 0.3, 0, 0.05, 0.45)
    for fr in (note_hz(3), note_hz(7), note_hz(10)):
        mix_into(out, brass(fr, 0.9), 0.3, 0.18)
    n = int(1.0 * RATE)
    mix_into(out, shaped(highpass(noise(n, rnd), 6000), env_exp(n, 0.3)), 0.3, 0.1)
    return finish_effect(out, EFFECT_PEAK, 0.2)


def hammer(rnd):
    out = []
    for k, at in enumerate((0.0, 0.28, 0.56)):
        mix_into(out, thump(220, 110, 0.12, 0.02), at, 0.9)
        n = int(0.05 * RATE)
        mix_into(out, shaped(lowpass(noise(n, rnd), 3500), env_exp(n, 0.006)), at, 0.7)
        ring = bell(1180 + 40 * k, 0.25, 0.06, 0.8)
        mix_into(out, ring, at, 0.25)
    return finish_effect(out, EFFECT_PEAK, 0.05)


def mission_complete(rnd):
    out = []
    mix_into(out, bell(note_hz(10), 1.2, 0.5), 0, 0.6)
    mix_into(out, bell(note_hz(17), 1.2, 0.5), 0.16, 0.55)
    mix_into(out, bell(note_hz(22), 1.0, 0.45), 0.32, 0.45)
    for k in range(8):
        mix_into(out, bell(rnd.uniform(4000, 6000), 0.12, 0.03, 0.2), 0.34 + k * 0.04, 0.06)
    return finish_effect(out, 0.72, 0.25)


# ---- music -------------------------------------------------------------------

BPM = 72
BEAT = 60.0 / BPM
BAR = 3 * BEAT
BARS = 16
LOOP = BARS * BAR  # 40 s
SCALE = [0, 2, 4, 7, 9]  # on G: G A B D E


def degree_semis(d):
    octave, step = divmod(d, 5)
    return SCALE[step] + 12 * octave - 2  # G4 is two semitones under A4


# (degree, beats); a lilting phrase in three, answered, lifted, and brought home
MELODY = [
    [(3, 2), (4, 1)], [(3, 1), (2, 1), (1, 1)], [(0, 2), (1, 1)], [(2, 3)],
    [(3, 2), (4, 1)], [(5, 1), (4, 1), (3, 1)], [(2, 1), (3, 1), (1, 1)], [(0, 3)],
    [(4, 2), (5, 1)], [(6, 2), (5, 1)], [(4, 1), (3, 1), (4, 1)], [(3, 3)],
    [(2, 2), (3, 1)], [(1, 1), (0, 1), (-1, 1)], [(-2, 2), (-1, 1)], [(0, 3)],
]
BASS = [0, 0, -1, -2, 0, -1, 1, 0, -1, 1, -1, -2, 0, 1, -2, 0]  # degrees, two octaves down


LEAD_IN = 0.12  # keeps the seam clear of the first downbeat's attack


def loop_add(buf, src, at_seconds, gain):
    n = len(buf)
    start = int(round((at_seconds + LEAD_IN) * RATE))
    for i, v in enumerate(src):
        buf[(start + i) % n] += v * gain


def loop_reverb(buf):
    """Schroeder reverb run twice round the loop, so the tail of the end rings into the start."""
    n = len(buf)
    combs = [(int(0.0297 * RATE), 0.78), (int(0.0371 * RATE), 0.76), (int(0.0411 * RATE), 0.74),
             (int(0.0437 * RATE), 0.72)]
    wet = [0.0] * n
    for delay, fb in combs:
        line = [0.0] * delay
        idx = 0
        lp = 0.0
        for p in range(2):
            for i in range(n):
                y = line[idx]
                lp = lp + 0.45 * (y - lp)
                line[idx] = buf[i] + fb * lp
                idx = (idx + 1) % delay
                if p == 1:
                    wet[i] += y * 0.25
    delay, g_ = int(0.005 * RATE), 0.6
    line = [0.0] * delay
    idx = 0
    out = [0.0] * n
    for p in range(2):
        for i in range(n):
            d = line[idx]
            x = wet[i]
            y = -g_ * x + d
            line[idx] = x + g_ * y
            idx = (idx + 1) % delay
            if p == 1:
                out[i] = y
    return [b + 0.35 * w for b, w in zip(buf, out)]


def bgm(rnd):
    n = int(round(LOOP * RATE))
    buf = [0.0] * n
    # melody on a gayageum-like string, held notes pressed into a waver
    t = 0.0
    for bar in MELODY:
        for deg, beats in bar:
            fr = note_hz(degree_semis(deg))
            held = beats >= 2
            s = pluck(fr, min(3.2, beats * BEAT + 1.2), rnd, bright=0.7, decay=0.9965,
                      vibrato=0.006 if held else 0.0, vib_start=0.3)
            loop_add(buf, s, t, 0.5)
            t += beats * BEAT
    # bass on each downbeat, open fifths on the other beats
    for i, deg in enumerate(BASS):
        root = note_hz(degree_semis(deg) - 24)
        loop_add(buf, pluck(root, 2.6, rnd, bright=0.2, decay=0.998), i * BAR, 0.55)
        fifth = root * 1.5
        for b in (1, 2):
            loop_add(buf, pluck(fifth * (2 if b == 2 else 1), 1.2, rnd, bright=0.3, decay=0.994), i * BAR + b * BEAT,
                     0.16)
    # a soft drum: a low stroke on the downbeat, a light rim on the third beat
    for i in range(BARS):
        loop_add(buf, thump(110, 70, 0.35, 0.08), i * BAR, 0.22)
        m = int(0.04 * RATE)
        rim = shaped(bandpass_sweep(noise(m, rnd), 2200, 1800, 3), env_exp(m, 0.008))
        loop_add(buf, rim, i * BAR + 2 * BEAT, 0.12 if i % 4 != 3 else 0.2)
        if i % 4 == 3:
            loop_add(buf, rim, i * BAR + 2.5 * BEAT, 0.1)
    # a drone whose partials complete whole cycles over the loop, so it has no seam
    drone_hz = [round(note_hz(degree_semis(0) - 24) * LOOP) / LOOP,
                round(note_hz(degree_semis(3) - 24) * LOOP) / LOOP]
    swell = 4 / LOOP
    for i in range(n):
        tt = i / RATE
        a = 0.5 + 0.5 * math.sin(TAU * swell * tt)
        buf[i] += 0.035 * (0.6 + 0.4 * a) * (math.sin(TAU * drone_hz[0] * tt) + 0.6 * math.sin(TAU * drone_hz[1] * tt))
    buf = loop_reverb(buf)
    # the string attacks stand far above the rest: round them off so the tune carries at a low level
    m = max(abs(v) for v in buf)
    buf = [math.tanh(2.0 * v / m) for v in buf]
    mean = sum(buf) / n
    buf = [v - mean for v in buf]
    m = max(abs(v) for v in buf)
    return [v * MUSIC_PEAK / m for v in buf]


# ---- main --------------------------------------------------------------------


def main():
    os.makedirs(OUT, exist_ok=True)
    rnd = random.Random(20261229)
    effects = [
        ("card_slap", lambda: card_slap(rnd)),
        ("card_slap_card", lambda: card_slap(rnd, on_card=True)),
        ("card_flip", lambda: card_flip(rnd)),
        ("card_take", lambda: card_take(rnd)),
        ("deal_swish", lambda: deal_swish(rnd)),
        ("button_click", lambda: button_click(rnd)),
        ("popup_open", lambda: popup(True)),
        ("popup_close", lambda: popup(False)),
        ("coin_gain", lambda: coin_gain(rnd)),
        ("coin_loss", lambda: coin_loss(rnd)),
        ("go_1", lambda: go_call(1)),
        ("go_2", lambda: go_call(2)),
        ("go_3", lambda: go_call(3)),
        ("stop", lambda: stop_stinger(rnd)),
        ("win_fanfare", lambda: win_fanfare(rnd)),
        ("lose_sting", lambda: lose_sting(rnd)),
        ("level_up", lambda: level_up(rnd)),
        ("kiss", lambda: kiss(rnd)),
        ("ppeok", lambda: ppeok(rnd)),
        ("sweep", lambda: sweep_sound(rnd)),
        ("roulette_tick", lambda: roulette_tick(rnd)),
        ("roulette_win", lambda: roulette_win(rnd)),
        ("hammer", lambda: hammer(rnd)),
        ("mission_complete", lambda: mission_complete(rnd)),
    ]
    for name, make in effects:
        write(name, make())
    write("bgm_main", bgm(rnd), loop=True)
    bad = False
    for name, secs, peak, rms, dc, problems in REPORT:
        print(f"{name:18s} {secs:6.2f}s peak {db(peak):6.1f} dBFS  rms {db(rms):6.1f} dBFS  dc {dc:+.5f}  "
              f"{'; '.join(problems) or 'ok'}")
        bad = bad or bool(problems)
    total = sum(os.path.getsize(os.path.join(OUT, f)) for f in os.listdir(OUT) if f.endswith(".wav"))
    print(f"total {total / 1e6:.2f} MB")
    if bad:
        sys.exit(1)


if __name__ == "__main__":
    main()
