const float PI = 3.14159265;

// With multisampling, a value carried past a thin triangle's edge can be wild enough to sparkle.
#ifdef SOFTWARE
#define WITHIN
#else
#define WITHIN centroid
#endif

float saturate(float x) { return clamp(x, 0.0, 1.0); }
vec3 saturate(vec3 x) { return clamp(x, 0.0, 1.0); }
float luminance(vec3 c) { return dot(c, vec3(0.2126, 0.7152, 0.0722)); }
float peak(vec3 c) { return max(c.r, max(c.g, c.b)); }

// A cubic fit: a software rasteriser decodes sRGB textures far more slowly than this.
vec3 toLinear(vec3 c) { return c * (c * (c * 0.305306011 + 0.682171111) + 0.012522878); }
// Three square roots follow the curve to within half a level in 255, much faster than pow in software.
vec3 toSrgb(vec3 c)
{
    vec3 root = sqrt(max(c, 0.0));
    vec3 fourth = sqrt(root);
    vec3 curve = 0.585122381 * root + 0.783140355 * fourth - 0.368262736 * sqrt(fourth);
    return mix(curve, c * 12.92, lessThan(c, vec3(0.0031308)));
}

// The fully saturated colour of a hue in turns, as light.
vec3 hue(float turns)
{
    return toLinear(saturate(abs(fract(turns + vec3(3.0, 2.0, 1.0) / 3.0) * 6.0 - 3.0) - 1.0));
}

// Four half floats from two words (see GlProgram.SetPacked).
vec4 unpack(ivec2 words)
{
    ivec4 high = ivec4(words.x << 16, words.x, words.y << 16, words.y);
    return intBitsToFloat((high >> 3) & ~0x70001FFF) * exp2(112.0);
}

float hash(vec3 p)
{
    p = fract(p * 0.1031);
    p += dot(p, p.zyx + 31.32);
    return fract((p.x + p.y) * p.z);
}

float hash(vec2 p) { return hash(p.xyx); }

// Smooth value noise in 0..1, one cell to the unit.
float noise(vec2 p)
{
    vec2 cell = floor(p);
    vec2 t = smoothstep(0.0, 1.0, p - cell);
    vec2 o = vec2(0.0, 1.0);
    return mix(mix(hash(cell), hash(cell + o.yx), t.x), mix(hash(cell + o.xy), hash(cell + o.yy), t.x), t.y);
}

float noise(vec3 p)
{
    vec3 cell = floor(p);
    vec3 t = smoothstep(0.0, 1.0, p - cell);
    vec2 o = vec2(0.0, 1.0);
    vec4 left = vec4(hash(cell), hash(cell + o.xyx), hash(cell + o.xxy), hash(cell + o.xyy));
    vec4 right = vec4(hash(cell + o.yxx), hash(cell + o.yyx), hash(cell + o.yxy), hash(cell + o.yyy));
    vec4 x = mix(left, right, t.x);
    return mix(mix(x.x, x.y, t.y), mix(x.z, x.w, t.y), t.z);
}

float fbm(vec2 p) { return noise(p) * 0.57 + noise(p * 2.03 + 17.0) * 0.29 + noise(p * 4.11 + 43.0) * 0.14; }
float fbm(vec3 p) { return noise(p) * 0.57 + noise(p * 2.03 + 17.0) * 0.29 + noise(p * 4.11 + 43.0) * 0.14; }

// An even scatter over the screen's pixels in 0..1.
float dither(vec2 pixel) { return fract(52.9829189 * fract(dot(pixel, vec2(0.06711056, 0.00583715)))); }

// A gentle toe, so that shadows keep their detail, and a long shoulder on which hot colours turn white.
vec3 toneMap(vec3 c)
{
    c += max(peak(c) - 1.0, 0.0) * 0.035;
    return saturate(c * (2.2 * c + 0.35) / (c * (2.15 * c + 0.85) + 0.42));
}

// Where a direction falls on a sheet of six views, three across and two up (see CubeSheet); z is its depth there.
vec3 cubeSheet(vec3 d)
{
    vec3 a = abs(d);
    vec4 face = a.x >= max(a.y, a.z) ? vec4(-d.z * sign(d.x), d.y, d.x, 0.5)
        : a.y >= a.z ? vec4(d.x, -d.z * sign(d.y), d.y, 1.5)
        : vec4(d.x * sign(d.z), d.y, d.z, 2.5);
    float depth = abs(face.z);
    vec2 tile = vec2(face.w, face.z < 0.0 ? 1.5 : 0.5);
    return vec3((tile + face.xy * (0.5 / CUBE_SPAN / depth)) / vec2(3.0, 2.0), depth);
}
