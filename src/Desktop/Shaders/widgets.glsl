uniform vec4 values[1]; // the window's size

PASSED vec4 tint;
PASSED vec2 uv;

#ifdef VERTEX

void main() {
    tint = vertexColor;
    uv = topFirst(vertexUv);
    gl_Position = vec4(vertexPosition.xy / values[0].xy * 2.0 - 1.0, 0.0, 1.0);
}

#else

uniform sampler2D Picture;

void main() {
    vec4 color = tint * texture(Picture, uv);
    pixel = vec4(color.rgb * color.a, color.a);
}

#endif
