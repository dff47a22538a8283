// Three packed vectors a light: position and 1 / range; radiance and cone offset; direction times cone scale and shadow
// strength. The first SHADOWS lights go with the shadow maps, and unused ones are black.
uniform ivec2 lights[LIGHTS * 3];

// For each map: depth scale, depth offset and the width of a texel.
uniform vec4 shadows[3];

uniform ivec2 air[4];   // packed: sky, horizon and ground, then the fog's colour and density
uniform ivec2 room[2];  // packed: centre and strength; extents

// Packed: whether alpha counts; whether the surface hides what is behind it; whether the base map is sRGB.
uniform ivec2 blending;

// A software rasteriser fetches a uniform anew for every pixel, which costs as much as the lighting, but a flat varying
// once for many. So there the vertex stage hands the uniforms of a lit surface on.
#if defined(RELAY) && defined(LIT)
#ifdef VERTEX
#define RELAYED flat out
#else
#define RELAYED flat in
#endif
RELAYED ivec4 relayedLights[LIGHTS * 3 / 2];
RELAYED vec4 relayedShadows[3];
RELAYED ivec4 relayedAir[2];
RELAYED ivec4 relayedRoom[1];
RELAYED vec4 relayed[4];

#ifdef VERTEX
void relay()
{
    // Zero, but not to the linker, which would turn a plain copy back into a uniform.
    int none = gl_VertexID >> 31;
    for (int i = 0; i < LIGHTS * 3 / 2; i++)
        relayedLights[i] = ivec4(lights[i * 2], lights[i * 2 + 1]) ^ none;
    for (int i = 0; i < 3; i++)
        relayedShadows[i] = shadows[i] + float(none);
    relayedAir[0] = ivec4(air[0], air[1]) ^ none;
    relayedAir[1] = ivec4(air[2], air[3]) ^ none;
    relayedRoom[0] = ivec4(room[0], room[1]) ^ none;
    relayed[0] = _BaseColor + float(none);
    relayed[1] = vec4(_EmissionColor.rgb, _Metallic) + float(none);
    relayed[2] = vec4(cameraPosition, _Smoothness) + float(none);
    relayed[3] = vec4(unpack(blending).xyz, _BumpScale) + float(none);
}
#else
#define UNPACK_HALF(pairs, i) unpack(((i) & 1) == 0 ? pairs[(i) / 2].xy : pairs[(i) / 2].zw)
#define LIGHT(i) UNPACK_HALF(relayedLights, i)
#define AIR(i) UNPACK_HALF(relayedAir, i)
#define ROOM(i) UNPACK_HALF(relayedRoom, i)
#define BLENDING relayed[3].xyz
#define shadows relayedShadows
#define _BaseColor relayed[0]
#define _EmissionColor vec4(relayed[1].rgb, 1.0)
#define _Metallic relayed[1].w
#define cameraPosition relayed[2].xyz
#define _Smoothness relayed[2].w
#define _BumpScale relayed[3].w
#endif

#else
void relay() {}
#define LIGHT(i) unpack(lights[i])
#define AIR(i) unpack(air[i])
#define ROOM(i) unpack(room[i])
#define BLENDING unpack(blending).xyz
#endif
