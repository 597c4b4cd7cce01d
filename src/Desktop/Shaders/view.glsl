// Comes before every shader. A file holds both stages: VERTEX tells them apart, and PASSED marks what goes from one to the other.

struct Lamp {
    vec4 place; // w: 1 / range squared
    vec4 light;
    vec4 cone;  // dotted with (the way to the lamp, 1), this is 0 at the cone's edge and 1 well within it
};

// Amounts of light are the squares of screen colours.
layout(std140) uniform View {
    mat4 toClip;
    mat4 toShadow;
    vec4 eye;         // w: the number of lamps
    vec4 toSun;
    vec4 sunLight;
    vec4 ambientLight;
    vec4 fogColor;
    vec4 fogRange;    // where it starts, 1 / its depth
    vec4 shadowShape; // a texel in metres, and as a share of the map
    Lamp lamps[16];
};

#ifdef VERTEX
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;

// The corners of one triangle that covers the whole target.
vec2 coveringCorner() { return vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0); }

// Texture coordinates start at the bottom, and a texture's rows at the top.
vec2 topFirst(vec2 uv) { return vec2(uv.x, 1.0 - uv.y); }
#else
out vec4 pixel;
#endif

float saturated(float value) { return clamp(value, 0.0, 1.0); }
