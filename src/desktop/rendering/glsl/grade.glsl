in vec2 uv;
out vec4 outColor;

uniform sampler2D source;
uniform sampler2D bloom;
uniform ivec2 grading[3];
uniform vec4 lens;  // centre, distortion, 1 / scale
uniform float fringe;

vec3 sceneLight(float glow)
{
#ifdef LENS
    vec2 offset = (uv - lens.xy) * lens.w;
    vec2 bent = lens.xy + offset * (1.0 + lens.z * 2.0 * dot(offset, offset));
    vec2 split = offset * dot(offset, offset) * fringe * 0.09;
    vec3 light = vec3(textureLod(source, bent, 0.0).r, textureLod(source, bent - split, 0.0).g,
        textureLod(source, bent - split * 2.0, 0.0).b);
#else
    vec2 bent = uv;
    vec3 light = texelFetch(source, ivec2(gl_FragCoord.xy), 0).rgb;
#endif
    return light + textureLod(bloom, bent, 0.0).rgb * glow;
}

void main()
{
    vec4 levels = unpack(grading[0]);         // exposure, bloom, saturation, tone balance
    vec4 shadowTone = unpack(grading[1]);     // and the vignette's intensity
    vec4 highlightTone = unpack(grading[2]);  // and its smoothness

    vec2 corner = (uv - 0.5) * shadowTone.w * 2.6;
    float open = pow(max(1.0 - dot(corner, corner), 1e-4), highlightTone.w * 5.0);
    vec3 color = toSrgb(toneMap(sceneLight(levels.y) * (levels.x * open)));

    float brightness = luminance(color);
    vec3 tone = mix(shadowTone.rgb, highlightTone.rgb, saturate(brightness + levels.w));
    color = mix(vec3(brightness), color, levels.z);
    color += (2.0 * tone - 1.0) * color * (1.0 - color) * 2.0;

    // Edge smoothing reads the brightness from alpha.
    outColor = vec4(color + (dither(gl_FragCoord.xy) - 0.5) / 255.0, brightness);
}
