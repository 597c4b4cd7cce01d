uniform vec4 values[6];
#define TO_FRAME_BEFORE mat4(values[0], values[1], values[2], values[3])
#define EXPOSURE values[4].x
#define CONTRAST values[4].y
#define VIGNETTE values[4].z
#define VIGNETTE_SMOOTHNESS values[4].w
#define TEXEL values[5].xy
#define SHUTTER values[5].z

PASSED vec2 uv;

#ifdef VERTEX

void main() {
    uv = coveringCorner() * 0.5 + 0.5;
    gl_Position = vec4(coveringCorner(), 0.0, 1.0);
}

#else

uniform sampler2D Picture; // alpha: 1 where the picture may be smeared
uniform sampler2D WorldDepth;

float brightnessAt(vec2 offset) { return dot(texture(Picture, uv + offset * TEXEL).rgb, vec3(0.3, 0.55, 0.15)); }

// Finds the way that an edge runs through this pixel, and averages along it.
vec4 smoothed() {
    float a = brightnessAt(vec2(-0.5, -0.5)), b = brightnessAt(vec2(0.5, -0.5));
    float c = brightnessAt(vec2(-0.5, 0.5)), d = brightnessAt(vec2(0.5, 0.5));
    vec2 along = vec2(a + b - c - d, b + d - a - c);
    vec2 size = abs(along);
    float strength = max(size.x, size.y);
    along *= min(1.0 / (min(size.x, size.y) * 3.0 + 0.05), 1.2 / (strength + 1e-4)) * saturated(strength * 16.0 - 0.5) * TEXEL;
    return 0.5 * (texture(Picture, uv + along) + texture(Picture, uv - along));
}

vec3 smeared(vec4 here) {
    vec4 before = TO_FRAME_BEFORE * vec4(vec3(uv, texture(WorldDepth, uv).r) * 2.0 - 1.0, 1.0);
    vec2 way = (before.xy / max(before.w, 1e-4) * 0.5 + 0.5 - uv) * SHUTTER * here.a;
    way *= min(1.0, 0.03 / (length(way) + 1e-6));
    vec4 sum = vec4(here.rgb, 1.0);
    for (int i = 0; i < 4; i++) {
        vec4 there = texture(Picture, uv + way * (float(i < 2 ? i - 2 : i - 1) * 0.25));
        sum += vec4(there.rgb, 1.0) * there.a;
    }
    return sum.rgb / sum.a;
}

void main() {
#ifdef SMOOTHEDGES
    vec4 here = smoothed();
#else
    vec4 here = texture(Picture, uv);
#endif
#ifdef MOTIONBLUR
    here.rgb = smeared(here);
#endif
    vec3 color = (here.rgb * EXPOSURE - 0.45) * CONTRAST + 0.45;
    float outward = length(uv - 0.5) * 1.414;
    color *= 1.0 - VIGNETTE * smoothstep(0.6 - 0.5 * VIGNETTE_SMOOTHNESS, 1.0, outward);
    pixel = vec4(color, 1.0);
}

#endif
