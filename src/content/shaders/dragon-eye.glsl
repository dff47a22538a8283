// The dragon's eye, a wet ball in the side of a scaled head that only its own glow lights.
uniform float _Open = 1.0;
uniform float _Pupil = 0.045;
uniform float _Rage = 0.0;
uniform vec4 _Gaze = vec4(0.0, 0.0, 0.0, 0.0);

const float EyeHalfWidth = 0.37;
const float IrisRadius = 0.168;
const vec2 QuadSize = vec2(1.0, 0.46);
const float Zoom = 1.45;

// The quad is spread until the head fills the window.
const vec2 Spread = vec2(3.4, 6.0);

void displace(inout Vertex v) { v.position.xy *= Spread; }

// The heights of the upper and the lower lid. The upper one slants down toward the snout, which makes the scowl.
vec2 lidHeights(float x, float open)
{
    float t = clamp(x / EyeHalfWidth, -1.0, 1.0);
    float almond = 1.0 - t * t;
    float seam = 0.045 * t - 0.03 * almond;
    float upper = pow(almond, 0.8) * (0.155 + 0.045 * t - 0.025 * _Rage);
    float lower = pow(almond, 0.9) * (0.112 - 0.02 * t);
    return vec2(seam + upper * open, seam - lower * open);
}

vec3 irisColor(vec2 q, float slit)
{
    float radius = length(q) / IrisRadius;
    vec2 heading = normalize(q * vec2(1.0, 0.62) + 1e-5);
    float fibres = 0.6 * noise(vec3(heading * 17.0, radius * 2.0)) + 0.4 * noise(vec3(heading * 46.0, radius * 4.0));
    float crypts = smoothstep(0.55, 0.8, noise(vec3(heading * 9.0, radius * 7.0)));
    vec3 color = mix(vec3(1.7, 0.8, 0.07), vec3(0.85, 0.15, 0.008), smoothstep(0.15, 0.9, radius + 0.4 * (fibres - 0.5)));
    color *= (0.3 + 1.15 * fibres * fibres + 0.3 * fibres) * (1.0 - 0.45 * crypts);
    color += vec3(2.0, 1.05, 0.16) * exp(-max(slit, 0.0) * 75.0) * (0.3 + fibres);
    color *= 1.0 - 0.93 * smoothstep(0.8, 1.0, radius);
    return color * mix(vec3(1.0), vec3(1.7, 0.7, 0.5), _Rage) * (0.95 + 0.05 * sin(time * 2.1));
}

vec3 scleraColor(vec2 q)
{
    vec2 wander = vec2(noise(q * 30.0), noise(q * 30.0 + 17.0)) - 0.5;
    float thick = abs(noise(vec2(q.x * 7.0, q.y * 30.0) + wander * 0.9) - 0.5);
    float thin = abs(noise(vec2(q.x * 19.0, q.y * 60.0) + wander * 1.6 + 9.0) - 0.5);
    float veins = max(smoothstep(0.07, 0.01, thick), 0.6 * smoothstep(0.06, 0.0, thin));
    vec3 white = mix(vec3(0.36, 0.15, 0.03), vec3(0.15, 0.014, 0.006), smoothstep(0.17, 0.36, abs(q.x)));
    return mix(white, vec3(0.16, 0.003, 0.002), veins);
}

// The barred window, mirrored in the wet of the eye.
float glint(vec2 p)
{
    vec2 pane = p - vec2(-0.078, 0.036);
    pane.y += 3.0 * pane.x * pane.x - 0.35 * pane.x;
    vec2 inside = smoothstep(vec2(0.03, 0.021), vec2(0.024, 0.015), abs(pane));
    float bars = smoothstep(0.1, 0.3, abs(fract(pane.x * 52.0) - 0.5));
    return inside.x * inside.y * bars + 0.4 * smoothstep(0.012, 0.004, length(p - vec2(0.088, -0.07)));
}

vec3 ballColor(vec2 p, vec2 lids)
{
    vec2 q = p - _Gaze.xy * 3.0 - vec2(0.0, -0.004);
    float taper = max(0.0, 1.0 - q.y * q.y / 0.0205);
    float slit = abs(q.x) - 0.66 * _Pupil * taper * (0.92 + 0.16 * noise(q * 90.0));
    slit = max(slit, abs(q.y) - 0.143);
    vec3 color = mix(irisColor(q, slit), scleraColor(q), smoothstep(0.98, 1.06, length(q) / IrisRadius));
    color *= smoothstep(-0.001, 0.003, slit);
    color *= (0.1 + 0.9 * smoothstep(0.0, 0.06, lids.x - p.y)) * (0.35 + 0.65 * smoothstep(0.0, 0.03, p.y - lids.y));
    float tearLine = smoothstep(0.004, 0.0, abs(p.y - lids.y - 0.006)) * smoothstep(0.35, 0.8, noise(p * 26.0));
    return color + vec3(1.7, 1.6, 1.45) * glint(p) + vec3(1.1, 0.75, 0.45) * tearLine;
}

// Rows of scales follow the lid, growing as they leave it; each is lit on the side that faces the eye.
vec3 lidColor(vec2 p, float away, float side)
{
    float rows = 9.0 * sqrt(max(away, 0.0) * 2.6 + 0.02) + 0.5 * noise(p * 14.0);
    float row = floor(rows);
    float along = p.x * 130.0 / (row + 2.5) + 0.5 * row + 0.6 * noise(p * 19.0 + 5.0);
    vec2 cell = vec2(fract(along), fract(rows)) * 2.0 - 1.0;
    float dome = saturate(1.0 - pow(abs(cell.x), 3.0) - pow(abs(cell.y), 3.0));
    float facing = saturate(0.5 - 0.55 * cell.y - 0.25 * cell.x * sign(p.x));
    float shade = smoothstep(0.0, 0.45, dome) * (0.25 + facing) * (0.6 + 0.7 * hash(vec2(floor(along), row + side)));
    float glow = (0.8 * exp(-away * 17.0) + 0.2 * exp(-away * 5.5)) * exp(-p.x * p.x * 3.0);
    vec3 color = (vec3(0.34, 0.066, 0.022) * glow + vec3(0.009, 0.007, 0.012)) * shade;
    return color + vec3(0.5, 0.25, 0.1) * glow * pow(facing * dome * 1.35, 6.0);
}

void surface(inout Surface s)
{
    vec2 p = (s.uv - 0.5) * QuadSize * Spread / Zoom;
    vec2 lids = lidHeights(p.x, _Open);
    float beyond = max(p.y - lids.x, lids.y - p.y);
    float away = length(vec2(max(beyond, 0.0), max(abs(p.x) - EyeHalfWidth, 0.0)));
    vec3 skin = lidColor(p, away, step(lids.x, p.y) * 20.0) * smoothstep(0.0, 0.008, away) * (0.1 + 0.9 * _Open);
    vec2 fromEdge = 1.0 - abs(s.uv * 2.0 - 1.0);

    s.albedo = vec3(0.0);
    s.emission = mix(skin, ballColor(p, lids), smoothstep(0.0, -0.003, beyond));
    float head = max(smoothstep(0.2, 0.07, away), smoothstep(0.0, 0.3, _Open));
    s.alpha = head * smoothstep(0.0, 0.25, fromEdge.x) * smoothstep(0.0, 0.3, fromEdge.y);
}
